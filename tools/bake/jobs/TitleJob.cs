namespace Snugfit.Tools;

/// <summary>Bakes the title picture.</summary>
static class TitleJob
{
    const int TitleRoom = 101000;

    public static void Plan(BakePlan plan)
    {
        var content = GameContent.Baked(plan.ContentFolder);
        var layout = CompiledRoom.All.Single(room => room.Source.Id == TitleRoom).Layout;
        plan.Atlas(LoadingScreen.Atlas).AddSprites(RoomsJob.Picture("title", layout, 1000, content));
    }
}
