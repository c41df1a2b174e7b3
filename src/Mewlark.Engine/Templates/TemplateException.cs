namespace Mewlark.Engine;

/// <summary>A view template that cannot be read or instantiated; the message names the template, the line and the name at fault.</summary>
public sealed class TemplateException(string templatePath, int? line, string problem, Exception? inner = null)
    : Exception($"Template \"{templatePath}\"{(line is { } l ? $", line {l}" : "")}: {problem}", inner)
{
    /// <summary>The asset path of the template at fault.</summary>
    public string TemplatePath { get; } = templatePath;

    /// <summary>The line of the template at fault, when known.</summary>
    public int? Line { get; } = line;
}
