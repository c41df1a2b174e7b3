using Mewlark.Engine;

namespace Mewlark.Tools.PlaceholderArt;

/// <summary>The placeholder pictures: each shows its own name, in a colour of its own.</summary>
sealed class Placeholders(Lettering lettering)
{
    /// <summary>Scene pictures: 512 picture units stored at 1024 pixels.</summary>
    public const int SceneSize = 1024;

    const int PixelsPerUnit = SceneSize / 512;
    const int GridUnits = 32;
    const int LabelledUnits = 128;

    public static Picture Checker()
    {
        var picture = new Picture(256, 256);
        picture.Fill((x, y) =>
            ((x / 32) + (y / 32)) % 2 == 0 ? Color.FromBytes(0xe8, 0xe0, 0xd0) : Color.FromBytes(0x4a, 0x5a, 0x6a));
        return picture;
    }

    public static Picture Gradient()
    {
        var picture = new Picture(64, 256);
        picture.Fill((x, y) => Color.Lerp(Color.FromBytes(0xf2, 0xa6, 0x5a), Color.FromBytes(0x3a, 0x2a, 0x5a), y / 255f));
        return picture;
    }

    /// <summary>A base scene picture: an opaque soft colour, a grid every 32 picture units, labelled every 128
    /// along the top and left edges (origin top-left, y down, as tap areas are given), and the name large.</summary>
    public Picture Scene(string name)
    {
        float hue = HueOf(name);
        var picture = new Picture(SceneSize, SceneSize);
        picture.Fill(Hsl(hue, 0.35f, 0.86f));
        var line = Hsl(hue, 0.3f, 0.55f);
        for (int at = GridUnits * PixelsPerUnit; at < SceneSize; at += GridUnits * PixelsPerUnit)
        {
            bool labelled = at % (LabelledUnits * PixelsPerUnit) == 0;
            var color = line.WithAlpha(labelled ? 0.8f : 0.45f);
            int width = labelled ? 2 : 1;
            picture.FillRect(at - width / 2, 0, at - width / 2 + width, SceneSize, color);
            picture.FillRect(0, at - width / 2, SceneSize, at - width / 2 + width, color);
            if (!labelled) continue;
            var units = (at / PixelsPerUnit).ToString();
            var ink = Hsl(hue, 0.4f, 0.35f);
            lettering.Draw(picture, units, at + 6, 30, 26, ink);
            lettering.Draw(picture, units, 6, at + 30, 26, ink);
        }
        lettering.DrawCentred(picture, name, SceneSize / 2f, SceneSize / 2f, 260, SceneSize * 0.85f, Hsl(hue, 0.45f, 0.25f));
        return picture;
    }

    /// <summary>An overlay scene picture: transparent, its name in a small framed label near the right edge, one
    /// row down per suffix letter so that the layers of one base picture stack without covering each other.</summary>
    public Picture Overlay(string name)
    {
        var picture = new Picture(SceneSize, SceneSize);
        int row = Math.Max(char.ToUpperInvariant(name[^1]) - 'A', 0);
        const float size = 44, padding = 14;
        var ink = lettering.Measure(name, size);
        float right = SceneSize - 60, baseline = 96 + row * 68;
        float left = right - (ink.X1 - ink.X0);
        var frame = new RectF(left, baseline + ink.Y0, right, baseline + ink.Y1).Inflate(padding);
        float hue = HueOf(name);
        picture.FillRounded(frame, 10, Color.White.WithAlpha(0.85f));
        picture.StrokeRounded(frame, 10, 4, Hsl(hue, 0.7f, 0.4f));
        lettering.Draw(picture, name, left - ink.X0, baseline, size, Hsl(hue, 0.6f, 0.25f));
        return picture;
    }

    /// <summary>Nothing at all: the picture of no layer.</summary>
    public static Picture Empty() => new(SceneSize, SceneSize);

    /// <summary>A hint picture: a soft colour, a ring round the middle as the real ones ring their clue, the name.</summary>
    public Picture Hint(string name)
    {
        float hue = HueOf(name);
        var picture = new Picture(SceneSize, SceneSize);
        picture.Fill(Hsl(hue, 0.3f, 0.9f));
        var ring = new RectF(SceneSize * 0.12f, SceneSize * 0.12f, SceneSize * 0.88f, SceneSize * 0.88f);
        picture.StrokeRounded(ring, SceneSize * 0.38f, 16, Color.FromBytes(0xd9, 0x4f, 0x3d));
        lettering.DrawCentred(picture, name, SceneSize / 2f, SceneSize / 2f, 200, SceneSize * 0.62f, Hsl(hue, 0.45f, 0.25f));
        return picture;
    }

    /// <summary>An item picture: transparent, a rounded tile with the name.</summary>
    public Picture Item(string name) => Tile(name, 256, 64);

    /// <summary>A look of a puzzle's picture button: a rounded tile with its name.</summary>
    public Picture Look(string name) => Tile(name, 256, 56);

    /// <summary>A spin arrow: a plain triangle pointing up or down, transparent round it.</summary>
    public static Picture Arrow(bool up)
    {
        const int size = 128;
        var picture = new Picture(size, size);
        var ink = Color.FromBytes(0xf6, 0xef, 0xe0);
        picture.Fill((x, y) =>
        {
            // Rows from the tip: the triangle widens by one pixel each side per row.
            int fromTip = up ? y - 16 : size - 1 - 16 - y;
            return fromTip >= 0 && fromTip < 96 && Math.Abs(x + 0.5f - size / 2f) <= fromTip / 2f + 0.5f ? ink : default;
        });
        return picture;
    }

    /// <summary>A picture of an animation: a rounded tile with its name.</summary>
    public Picture AnimationFrame(string name) => Tile(name, 512, 140);

    /// <summary>A title picture: the game's name and the language on a panel, transparent round it.</summary>
    public Picture Title(string language)
    {
        var picture = new Picture(1024, 512);
        var panel = new RectF(40, 40, 984, 472);
        picture.FillRounded(panel, 48, Color.FromBytes(0xf6, 0xef, 0xe0));
        picture.StrokeRounded(panel, 48, 8, Color.FromBytes(0x4a, 0x5a, 0x6a));
        lettering.DrawCentred(picture, "Mewlark 13", 512, 220, 220, 840, Color.FromBytes(0x3a, 0x2a, 0x5a));
        lettering.DrawCentred(picture, language, 512, 390, 72, 840, Color.FromBytes(0x4a, 0x5a, 0x6a));
        return picture;
    }

    Picture Tile(string name, int size, float textSize)
    {
        float hue = HueOf(name), inset = size / 20f;
        var picture = new Picture(size, size);
        var tile = new RectF(inset, inset, size - inset, size - inset);
        picture.FillRounded(tile, size / 6f, Hsl(hue, 0.45f, 0.75f));
        picture.StrokeRounded(tile, size / 6f, size / 64f, Hsl(hue, 0.5f, 0.35f));
        lettering.DrawCentred(picture, name, size / 2f, size / 2f, textSize, size * 0.78f, Hsl(hue, 0.5f, 0.2f));
        return picture;
    }

    // FNV-1a: string.GetHashCode changes from run to run.
    static float HueOf(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return hash % 360;
    }

    static Color Hsl(float hue, float saturation, float lightness)
    {
        float chroma = (1 - Math.Abs(2 * lightness - 1)) * saturation;
        float h = hue / 60, x = chroma * (1 - Math.Abs(h % 2 - 1)), m = lightness - chroma / 2;
        var (r, g, b) = (int)h switch
        {
            0 => (chroma, x, 0f),
            1 => (x, chroma, 0f),
            2 => (0f, chroma, x),
            3 => (0f, x, chroma),
            4 => (x, 0f, chroma),
            _ => (chroma, 0f, x),
        };
        return new Color(r + m, g + m, b + m);
    }
}
