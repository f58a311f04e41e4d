using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Bakes the title picture and the window's icon.</summary>
static class TitleJob
{
    const int TitleRoom = 101000;

    /// <summary>The longer side of the title picture, in pixels.</summary>
    const int PictureSize = 1000;

    public static void Plan(BakePlan plan)
    {
        var content = GameContent.Baked(plan.ContentFolder);
        var layout = CompiledRoom.All.Single(room => room.Source.Id == TitleRoom).Layout;
        plan.Atlas(LoadingScreen.Atlas).AddSprites(RoomsJob.Picture("title", layout, PictureSize, content));
        plan.Atlas(LoadingScreen.Atlas).AddSprites(new Icon(LoadingScreen.Atlas, "icon", ArmchairOnTile) { Side = 256 }.Drawing());
    }

    // The tile squarely faces the viewer. So few large shapes still read at 32 pixels.
    static void ArmchairOnTile(Model m)
    {
        Point middle = (1.5, 1.5, 1.85);
        m.Place(Cottage.Armchair);
        m.Front(Art.Figure.Rectangle(4.4, 4.4, 1), middle.Plus(3, 0, 0), .1, Art.Palette.Teal.Light(.15).Glowing(1))
            .Lean(30, middle).Turn(45, middle);
    }
}
