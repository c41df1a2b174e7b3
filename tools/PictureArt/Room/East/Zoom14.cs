using Mewlark.Core.World;
using Mewlark.Tools.PictureArt.Catalogue;
using Mewlark.Tools.PictureArt.Drawing;
using SkiaSharp;

namespace Mewlark.Tools.PictureArt.Room.East;

/// <summary>The bookcase up close, the vent in the wall above it. C opens the bottom cabinet (the ear disk), D
/// takes the disk; A opens the middle cabinet (the white bar), B takes the bar; E shows the vent pried open.</summary>
public sealed class Zoom14 : Scene
{
    static readonly SKRect Vent = new(146, 8, 334, 126);
    static readonly SKRect Case = new(115, 134, 380, 554);

    public override StateImage Picture => StateImage.Zoom14;

    public override Light Light => Light.East;

    public override string Beneath(char overlay) => overlay switch { 'B' => "A", 'D' => "C", _ => "" };

    public override void Draw(Painter p, Layers on)
    {
        EastWall.Draw(p, ceilingY: 2, cornerX: 84);
        AirVent.FromBelow(p, Vent, open: on['E']);
        p.Tappable("Zoom15", Vent);

        Bookcase.Draw(p, Case, new BookcaseLook(MiddleOpen: on['A'], BottomOpen: on['C'],
            WhiteBar: on['A'] && !on['B'], Ear: on['C'] && !on['D']));
        var parts = Bookcase.Layout(Case);
        p.Tappable("Zoom16", parts.Middle);
        p.Tappable("Zoom17", new SKRect(parts.Bottom.Left, parts.Bottom.Top, parts.Bottom.Right, 512));
        p.Mark("Books", parts.Shelf);
        p.Mark("PencilDrawing", parts.Drawing);

        Shell.Sunbeams(p, 0.8f);
    }
}
