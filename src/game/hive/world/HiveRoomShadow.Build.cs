/*
 * Builds the node tree of one slot and answers the taps on it. Build puts the touch box, the ghost
 * room and its two plus markers under a parent node, then wires the tap handler. The slot has no
 * Info yet, so taps do nothing until Setup supplies one, places the slot and shows the ghost only
 * where no room stands. Outline is shared by the drawing, the collider and the Covers test, so a
 * change to it moves all three together.
 */
namespace Snugfit.Game;

public sealed partial class HiveRoomShadow
{
    /// <summary>The node layer of slots, which lies under those of all decos.</summary>
    public const int Layer = 8;

    const int Side = HiveDefine.RoomSize;

    /// <summary>In tiles: a floor and the walls on it.</summary>
    const int Height = Side + 1;

    /// <summary>The world rectangle around a room, from its near corner.</summary>
    static Rect Outline =>
        Rect.FromCorners(new Vector2(Point(0, Side, 0).X, 0), new Vector2(Point(Side, 0, 0).X, Point(Side, Side, Height).Y));

    public static HiveRoomShadow Build(Node parent, HiveManager manager, BottomMenuUI bottomMenu)
    {
        var node = parent.Child("Slot");
        node.Layer = Layer;
        // The box also takes in the corners outside the hexagon; Covers rules those out.
        node.Add(new BoxCollider { Offset = Outline.Center, Size = Outline.Size });

        var vacancy = node.Child("Vacancy");
        vacancy.LocalPosition = Outline.Center;
        // Face stores corners relative to the centre, so this shrinks the ghost evenly around it:
        // a corner 1 unit out lands at 0.93.
        vacancy.LocalScale = new Vector2(0.93f);
        Face(vacancy, 0.35f, Point(0, Side, 0), Point(Side, Side, 0), Point(Side, Side, Height), Point(0, Side, Height));
        Face(vacancy, 0.6f, Point(Side, 0, 0), Point(Side, Side, 0), Point(Side, Side, Height), Point(Side, 0, Height));
        Face(vacancy, 0.05f, Point(0, 0, 0), Point(Side, 0, 0), Point(Side, Side, 0), Point(0, Side, 0));

        var slot = node.Add(new HiveRoomShadow
        {
            HiveManager = manager,
            BottomMenuUI = bottomMenu,
            ObjVacancy = vacancy,
            ObjPlusBuyable = Plus(vacancy.Child("Buyable"), Palette.Go),
            ObjPlusNotEnoughPrice = Plus(vacancy.Child("NotEnough"), Palette.Grey),
        });
        // Both markers sit at the same spot, so only one may show.
        slot.ObjPlusBuyable.IsActive = false;
        node.Add(new FingerEventObjectTrigger()).OnTap.Listen(slot, slot.OnTapEvent);
        return slot;
    }

    static Vector2 Point(int x, int y, int z) => IsoWorld.IsoToWorld(new Vector3(x, y, z));

    static void Face(Node vacancy, float light, params Vector2[] corners) => vacancy.Add(new ShapeRenderer
    {
        PathData = ShapeRenderer.Polygon(corners.Select(corner => corner - Outline.Center)),
        FillColor = Color.Lerp(Palette.Well, Palette.Paper, light),
        LineColor = Palette.Line,
        LineWidth = 0.07f,
    });

    static Node Plus(Node node, Tone tone)
    {
        // Two half arcs, since an arc that ends where it starts draws nothing.
        const string Disc = "M0 -.8A.8 .8 0 0 1 0 .8A.8 .8 0 0 1 0 -.8Z", Cross = "M0 -.38V.38M-.38 0H.38";
        node.Child("Lip").Add(new ShapeRenderer { PathData = Disc, FillColor = tone.Lip }).Node.LocalPosition = new Vector2(0, -0.14f);
        var face = node.Child("Face");
        face.Add(new ShapeRenderer { PathData = Disc, FillColor = tone.Shine, LineColor = tone.Lip, LineWidth = 0.05f });
        // The 0.36 stroke under the 0.24 one leaves a 0.06 rim along each side of the arms.
        face.Add(new ShapeRenderer { PathData = Cross, LineColor = tone.Lip, LineWidth = 0.36f });
        face.Add(new ShapeRenderer { PathData = Cross, LineColor = tone.Ink, LineWidth = 0.24f });
        return node;
    }
}
