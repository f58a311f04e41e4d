namespace Snugfit.Tools.Art;

/// <summary>
/// Makes a wallpaper's walls: the home's segment and its shorter twin, and for each side of a puzzle room a corner cut and cuts
/// of two tiles and of one. A mirrored sprite keeps its light, so the left wall has darker cuts of its own.
/// </summary>
sealed record Walling(string Name, int Id, DecoTheme Theme, Paint Paper, Paint Trim, Paint? Dado)
{
    const int HomeHeight = 18, TwinOffset = 100000;
    const double Line = .09, Ledge = .1;

    /// <summary>
    /// Cuts take the types from 400 up, which the home's catalogue does not list: 402 is two tiles long, 412 its left twin.
    /// </summary>
    const int FirstCutType = 400;

    public static int CornerLength(bool left) => left ? 6 : 5;

    public static int CutId(int wallpaperId, bool left, int length) =>
        (FirstCutType + (left ? 10 : 0) + length) * 10000 + wallpaperId % 10000;

    public Piece ToPiece() => Wall(Name, Id, 6, HomeHeight, left: false, corner: false).Costs(300) with
    {
        Cuts =
        [
            Wall($"{Name}-twin", Id + TwinOffset, 5, HomeHeight, left: false, corner: true),
            .. new[] { true, false }.SelectMany(left => new[] { CornerLength(left), 2, 1 }.Select(length => Wall(
                $"{Name}-{(left ? "left" : "right")}-{length}",
                CutId(Id, left, length), length, RoomShell.WallHeight, left, corner: length > 2))),
        ],
    };

    Piece Wall(string name, int id, int length, int height, bool left, bool corner) =>
        new(name, id, Theme, PieceKind.Wall, (1, length, height), m => Build(m, length, height, left, corner));

    void Build(Model m, int length, int height, bool left, bool corner)
    {
        // A cut of one tile comes just before a cut of two, so it shows the second half of the pattern.
        var start = length == 1 ? 1 : 0;
        var back = 1 + RoomShell.Overlap;
        Extent along = (start, start + length + (corner && !left ? .01 : RoomShell.Overlap));
        Extent coping = (start - Ledge / 2, along.To + (!corner ? 0 : left ? Ledge / 2 : -Ledge * .8));
        var (trim, ink) = (Trim.Matt().Glowing(.3), Trim.Dark(.8));

        m.Group(() =>
        {
            var face = Dado == null ? Paper : Paper.Fade(Dado, 3, 2.99);
            m.Box((0, back), along, (0, height - .2), Lit(face.Fade(face.Dark(.2), height - 1.3, height + .3)), 0)
                .Stamp(m.Box((.004, 2), (start - 1, start + .004), (-1, height), trim.Dark(.05), 0))
                .Stamp(m.Box((back - Line, 2), (start - 1, start + .004), (-1, height), ink, 0))
                .Stamp(m.Box((0, 2), (start - 1, start + .004), (-1, Line), ink, 0));
            Moulding((0, .6));
            if (Dado != null)
                Moulding((2.85, 3.1));

            var cap = m.Box((-Ledge, back + Ledge / 2), coping, (height - .4, height), trim, 0)
                .Stamp(m.Box((back + Ledge / 2 - Line, 2), coping.Inset(-1), (0, height + 1), ink, 0))
                .Stamp(m.Box((-1, 2), coping.Inset(-1), (0, height - .36), trim.Dark(.6), 0));
            if (corner && left)
                cap.Stamp(m.Box((-1, 2), (coping.To - Line, coping.To + 1), (0, height + 1), ink, 0));

            // The home's left wall has no corner cut to close the outline, so its twin carries its own line on to the corner.
            if (corner && height == HomeHeight)
                m.Box((back + Ledge / 2 - Line, back + Ledge / 2), (coping.To, length + back + Ledge / 2), (height - .01, height), ink, 0);
        }).Move(0, -start, 0);

        void Moulding(Extent z) => m.Box((-.07, 0), along, z, Lit(trim.Fade(trim.Dark(.55), z.From + .06, z.From + .03)), 0);

        Paint Lit(Paint paint)
        {
            var sided = (left ? paint.Dark(.1) : paint).Matt().Glowing(left ? .1 : .75);
            return corner ? sided.Fade(sided.Dark(.22), 3.6, 5.3, Axis.Y) : sided;
        }
    }
}
