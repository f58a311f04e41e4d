namespace Snugfit.Tools.Art;

/// <summary>
/// A square picture of a model for the screens, declared as a public static property. The model may be of any size and lie
/// anywhere: it is fitted to the square. Mirror and Ring are about the origin.
/// </summary>
public sealed record Icon(string Atlas, string Name, Action<Model> Build)
{
    /// <summary>The side in pixels.</summary>
    public int Side { get; init; } = 192;

    /// <summary>Degrees round the model and above it: (0, 0) is straight at its front, and the default is the game's view.</summary>
    public (float Yaw, float Pitch) View { get; init; } = (45, 30);

    /// <summary>An icon that shows a piece of furniture.</summary>
    public static Icon Of(string atlas, string name, Piece piece) => new(atlas, name, m => m.Place(piece));

    public Drawing Drawing()
    {
        var shot = new Shot(Model.Build(0, 0, Build), new Camera(View.Yaw, View.Pitch, 1, Vector3.Zero));
        return new Drawing(Name, Fingerprint.Of(shot.Key, Fingerprint.OfSources("art/icons/fit"), $"{Side}"),
            () => IconFit.Render(shot, Side));
    }
}
