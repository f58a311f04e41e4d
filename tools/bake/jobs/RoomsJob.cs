using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>Bakes the sources of <c>assets/rooms</c>: first their table rows, then, once the pieces are baked, their atlases.</summary>
static class RoomsJob
{
    /// <summary>The longer side of a room's picture, in pixels.</summary>
    const int PictureSize = 800;

    public static void PlanTables(BakePlan plan)
    {
        var configs = plan.Atlas(ZEFDefine.BundleConfigName);
        configs.AddText(nameof(ConfigRoom), RoomTables.Rooms);
        configs.AddText(nameof(ConfigWonder), RoomTables.Wonders);
    }

    public static void PlanAtlases(BakePlan plan)
    {
        var content = GameContent.Baked(plan.ContentFolder);
        foreach (var room in CompiledRoom.All)
        {
            var name = $"{room.Source.Id}";
            plan.Atlas(name).AddText(name, room.Layout);
            if (!room.Source.IsHome)
                plan.Atlas(name).AddSprites(Picture(name, room.Layout, PictureSize, content));
        }
    }

    /// <summary>The picture of a layout, which is drawn again only when the layout or one of its pieces changes.</summary>
    public static Drawing Picture(string name, string layout, int pixels, GameContent content)
    {
        var pieces = DecoLayout.Records(layout).Where(record => record.Size == null)
            .Select(record => (DecoInfo.Of(record)!.Id, Back: IsoDirect.IsBack(record.WorldDirect))).Distinct()
            .Select(view => Catalogue.Find(view.Id)!.Drawing(view.Back).Key);
        return new Drawing(name, Fingerprint.Of([Fingerprint.OfSources("rooms"), $"{pixels}", layout, .. pieces]), () =>
        {
            using var stage = new RoomStage(content);
            foreach (var deco in stage.Build(layout).OfType<ZEFDeco>())
                deco.Spr.Color = HiveManager.ShadeOf(deco.ParseInfo<DecoInfo>()!.Id, deco.WorldDirect);
            return stage.Photograph(pixels);
        });
    }
}
