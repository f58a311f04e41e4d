using SkiaSharp;

namespace Snugfit.Tools;

/// <summary>A run that holds only the tables and an isometric world, in which the game's own code builds and draws layouts.</summary>
public class RoomStage : TestHost
{
    public RoomStage(GameContent content)
    {
        Content = content;
        ConfigManager.Load(table => content.Atlas(ZEFDefine.BundleConfigName)?.GetText(table));
        Areas = DecoTemplates.World(Scene);
        Factory = new DecoFactory(Areas);
    }

    public GameContent Content { get; }
    public AreaManager Areas { get; }
    public DecoFactory Factory { get; }

    /// <summary>What is showing, back to front.</summary>
    public List<SpriteRenderer> DrawOrder =>
        [.. Runtime.World.DrawOrder(Scene).OfType<SpriteRenderer>().Where(sprite => sprite.Sprite != null)];

    /// <summary>Builds a layout, and gives the deco of each record that is not a room's: null for one that the game drops.</summary>
    public List<ZEFDeco?> Build(string layout)
    {
        var decos = new List<ZEFDeco?>();
        foreach (var record in DecoLayout.Records(layout))
        {
            var info = DecoInfo.Of(record);
            var deco = Factory.Import(record, info, info == null ? null : AtlasOf(info.Id));
            if (record.Size == null)
                decos.Add(deco);
        }

        return decos;
    }

    /// <summary>A deco that is not placed yet.</summary>
    public ZEFDeco Create(DecoInfo info, int direct = IsoDirect.FL)
    {
        var deco = Factory.CreateDeco(info.Id, info.Color, AtlasOf(info.Id)) ?? throw new ArgumentException($"There is no deco {info.Id}.");
        deco.Info = info;
        deco.WorldDirect = direct;
        return deco;
    }

    public string Export() => DecoLayout.Write(Areas.Export());

    /// <summary>All that is showing, drawn by the engine on a clear background, as large as fits a square of that many pixels.</summary>
    public Picture Photograph(int pixels)
    {
        var bounds = DrawOrder.Select(sprite => sprite.Bounds).Aggregate((all, next) => all.Union(next));
        var span = MathF.Max(bounds.Width, bounds.Height);
        var size = bounds.Size * (pixels / span);

        // The stage is as wide as the square, and taller: the canvas shows its middle.
        var stageSize = Screen.Size * pixels / Screen.Width;
        var corner = (size - stageSize) / 2;
        var camera = Scene.Child("Camera").Add(new Camera { Background = Color.Clear });
        camera.OrthographicSize = span * Screen.Height / Screen.Width / 2;
        camera.Node.Position = bounds.Center;
        var picture = Picture.Paint((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y),
            canvas => Runtime.Draw(canvas, SKRect.Create(corner.X, corner.Y, stageSize.X, stageSize.Y)));
        camera.IsEnabled = false;
        return picture;
    }

    PomeliAtlas? AtlasOf(int decoId) => ConfigManager.ConfigDeco.GetDecoById(decoId) is { } row ? Content.Atlas(row.ThemeId) : null;
}
