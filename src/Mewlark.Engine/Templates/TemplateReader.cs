/*
 * Parses template XML into a tree of NodeDescription objects that ViewTemplate later replays for
 * each instance. Read checks the root and hands it to ReadNode, which recurses through nested
 * nodes and passes includes and components to their own methods. Types, members, events and plain
 * values are settled here, so mistakes in them surface at load; what is stored are delegates that
 * only need a node or a component. References to nodes and handler targets wait until an instance
 * exists. FormatExceptions from the helper classes are caught where the element or attribute is
 * known and rethrown through Error, which adds the path and line.
 */
using System.Numerics;
using System.Xml;
using System.Xml.Linq;

namespace Mewlark.Engine;

/// <summary>Reads a template's XML into its description; every error names the template and the line.</summary>
sealed class TemplateReader(string path, AssetStore assets)
{
    /// <summary>Node attributes, in the order they apply whatever order they are written in.</summary>
    static readonly (string Name, Func<string, Action<Node>> Read)[] NodeSettings =
    [
        ("stretch", v => Parse<bool>(v) ? static n => n.Stretch() : static _ => { }),
        ("anchorMin", v => { var p = Parse<Vector2>(v); return n => n.AnchorMin = p; }),
        ("anchorMax", v => { var p = Parse<Vector2>(v); return n => n.AnchorMax = p; }),
        ("pivot", v => { var p = Parse<Vector2>(v); return n => n.Pivot = p; }),
        ("size", v => { var p = Parse<Vector2>(v); return n => n.SizeDelta = p; }),
        ("pos", v => { var p = Parse<Vector2>(v); return n => n.AnchoredPosition = p; }),
        ("offsetMin", v => { var p = Parse<Vector2>(v); return n => n.OffsetMin = p; }),
        ("offsetMax", v => { var p = Parse<Vector2>(v); return n => n.OffsetMax = p; }),
        ("scale", v => { var p = Parse<Vector2>(v); return n => n.LocalScale = p; }),
        ("rotation", v => { var r = Parse<float>(v); return n => n.Rotation = r; }),
        ("layer", v => { var l = Parse<int>(v); return n => n.Layer = l; }),
        ("active", v => { var a = Parse<bool>(v); return n => n.SetActive(a); }),
    ];

    /// <summary>Reads the XML of the template at <paramref name="path"/>.</summary>
    public static NodeDescription Read(string path, string xml, AssetStore assets)
    {
        XDocument document;
        try
        {
            // Without SetLineInfo the elements would carry no positions, and LineOf would return
            // null for them.
            document = XDocument.Parse(xml, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            // A line number of 0 means the parser had no position, so it is passed on as unknown.
            throw new TemplateException(path, error.LineNumber > 0 ? error.LineNumber : null, error.Message, error);
        }
        var root = document.Root!;
        var reader = new TemplateReader(path, assets);
        if (root.Name.LocalName != "Node") throw reader.Error(root, $"the root element is <{root.Name.LocalName}>, not <Node>");
        // The root's default name is the last part of the path: "ui/menu.xml" gives "menu.xml".
        // Without a slash, LastIndexOf returns -1 and the slice starts at 0, keeping the whole
        // path.
        return reader.ReadNode(root, path[(path.LastIndexOf('/') + 1)..]);
    }

    /// <summary>
    /// Components and child nodes go to separate lists, so order is kept within each kind but not
    /// between them.
    /// </summary>
    NodeDescription ReadNode(XElement element, string defaultName)
    {
        var node = new NodeDescription(NameOf(element) ?? defaultName);
        ReadSettings(element, node, "name");
        foreach (var child in element.Nodes())
        {
            // Nodes() is walked rather than Elements() so that stray text is reported; whitespace
            // between elements is let through.
            if (child is XText text)
            {
                if (!string.IsNullOrWhiteSpace(text.Value)) throw Error(text, $"text \"{text.Value.Trim()}\" directly in a <Node>");
                continue;
            }
            if (child is not XElement e) continue;
            switch (e.Name.LocalName)
            {
                case "Node": node.Children.Add(ReadNode(e, "Node")); break;
                case "Include": node.Children.Add(ReadInclude(e)); break;
                // Any other element name is taken for a component type, so a misspelled <Node> is
                // reported as an unknown component.
                default: node.Components.Add(ReadComponent(e)); break;
            }
        }
        return node;
    }

    /// <summary>
    /// The included template is loaded while the including one is read, so a missing one fails here
    /// and not at instantiation. Settings written on the include are stored apart and run after
    /// those of the included root, which they can therefore override.
    /// </summary>
    NodeDescription ReadInclude(XElement element)
    {
        var templatePath = element.Attribute("template")?.Value ?? throw Error(element, "<Include> needs a template attribute");
        ViewTemplate? template;
        try
        {
            template = assets.Load<ViewTemplate>(templatePath);
        }
        catch (ArgumentException)
        {
            throw Error(element, $"\"{templatePath}\" is not an asset path");
        }
        if (template is null) throw Error(element, $"no template \"{templatePath}\" to include");
        if (element.HasElements) throw Error(element, "<Include> cannot hold elements");
        var include = new NodeDescription(NameOf(element)) { Include = template };
        ReadSettings(element, include, "name", "template");
        return include;
    }

    /// <summary>
    /// Returns null when the attribute is absent: ReadNode then uses its default, while an include
    /// keeps the null so that the included root's name stays.
    /// </summary>
    string? NameOf(XElement element)
    {
        var name = element.Attribute("name")?.Value;
        if (name is not null && (name.Length == 0 || name.Contains('/'))) throw Error(element, $"\"{name}\" cannot name a node");
        return name;
    }

    void ReadSettings(XElement element, NodeDescription node, params string[] otherAttributes)
    {
        // Unknown attributes are refused first, because the loop below looks up only names in the
        // table and would pass over a misspelled one in silence.
        foreach (var attribute in element.Attributes())
        {
            var name = attribute.Name.LocalName;
            if (!otherAttributes.Contains(name) && !NodeSettings.Any(s => s.Name == name))
                throw Error(attribute, $"<{element.Name.LocalName}> has no attribute \"{name}\"");
        }
        // The table sets the order, not the file: with pos written before stretch, stretch is
        // still added first, and a later setting can build on an earlier one.
        foreach (var (name, read) in NodeSettings)
        {
            if (element.Attribute(name) is not { } attribute) continue;
            try
            {
                // The text is parsed in this call; the stored action only assigns the result.
                node.Settings.Add(read(attribute.Value));
            }
            catch (FormatException error)
            {
                throw Error(attribute, $"{name}: {error.Message}");
            }
        }
    }

    ComponentDescription ReadComponent(XElement element)
    {
        var typeName = element.Name.LocalName;
        Type type;
        try
        {
            type = ComponentTypes.Resolve(typeName);
        }
        catch (FormatException error)
        {
            throw Error(element, error.Message);
        }
        if (element.HasElements) throw Error(element, $"<{typeName}> is a component and cannot hold elements");

        var component = new ComponentDescription(type);
        // Assignments keep the written order of the attributes and run in it; the element's text
        // is added after them.
        foreach (var attribute in element.Attributes())
            component.Assignments.Add(ReadAssignment(type, attribute.Name.LocalName, attribute.Value, attribute));
        var content = element.Value.Trim();
        if (content.Length > 0)
        {
            // The text is stored as it is, without going through TemplateValues, so the member has
            // to be a string.
            if (TemplateMember.Find(type, "Content") is not { } member || member.Type != typeof(string))
                throw Error(element, $"<{typeName}> has no Content text property for the text \"{content}\"");
            component.Assignments.Add(new MemberAssignment("Content", LineOf(element), (c, _) => member.Set(c, content)));
        }
        return component;
    }

    MemberAssignment ReadAssignment(Type type, string attribute, string value, XObject at)
    {
        try
        {
            // Tested before members, so a name like "onClick" is looked up only as an event, even
            // if a field has that name.
            if (TemplateHandlers.IsHandlerAttribute(attribute))
            {
                var info = TemplateHandlers.FindEvent(type, attribute)
                    ?? throw new FormatException($"{type.Name} has no event for {attribute}");
                TemplateHandlers.CheckEvent(info);
                var handler = TemplateHandlers.ParseCall(value);
                // Binding is put off because the search for the method climbs the parents of a
                // built control.
                return new MemberAssignment(attribute, LineOf(at), (c, _) => TemplateHandlers.Bind(c, info, handler));
            }
            var member = TemplateMember.Find(type, attribute)
                ?? throw new FormatException($"{type.Name} has no field or settable property \"{attribute}\"");
            // Reader parses plain values and loads assets now, so bad text fails inside this try;
            // read(scope) then runs once per instance.
            var read = TemplateValues.Reader(member.Type, value, assets);
            return new MemberAssignment(attribute, LineOf(at), (c, scope) => member.Set(c, read(scope)));
        }
        catch (FormatException error)
        {
            throw Error(at, $"<{type.Name}> {attribute}=\"{value}\": {error.Message}");
        }
    }

    /// <summary>
    /// The cast unboxes, so T must be exactly the type that TemplateValues.Parse returns for it.
    /// </summary>
    static T Parse<T>(string text) => (T)TemplateValues.Parse(typeof(T), text);

    static int? LineOf(XObject at) => at is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : null;

    TemplateException Error(XObject at, string problem) => new(path, LineOf(at), problem);
}
