using Snugfit.Tools.Art;

namespace Snugfit.Tests;

/// <summary>A world of one room, to be furnished with <see cref="Props"/>.</summary>
sealed class TestRoom : RoomStage
{
    public TestRoom(int sizeX = 10, int sizeY = 10) : base(Props.Content) =>
        Room = Factory.CreateRoom(new DecoInfo(), Vector3.Zero, new Vector3(sizeX, sizeY, 3));

    public DecoRoot Room { get; }

    /// <summary>Walls along the far sides of a square of 10 at the origin.</summary>
    public TestRoom WithWalls()
    {
        foreach (var cut in RoomShell.Walls(Props.Paper, 10))
            Put(cut.Piece, cut.X, cut.Y, cut.Z, cut.Direction).ParseInfo<DecoInfo>()!.IsStatic = true;
        return this;
    }

    /// <summary>A piece that is not attached; the floor is at height 1.</summary>
    public ZEFDeco Hold(Piece piece, float x, float y, float z = 1, int facing = 0, int color = 0)
    {
        var deco = Create(new DecoInfo { Id = piece.Id, Color = color }, facing);
        deco.Node.Add(new DecoEdit { AreaManager = Areas });
        deco.Position = new Vector3(x, y, z);
        return deco;
    }

    public ZEFDeco Put(Piece piece, float x, float y, float z = 1, int facing = 0, int color = 0)
    {
        var deco = Hold(piece, x, y, z, facing, color);
        Assert.True(Factory.PlaceOrRemove(deco), $"{piece.Name} finds no place");
        return deco;
    }

    /// <summary>Drags a deco until it is drawn where that position is, and lets go.</summary>
    public static DecoEdit Drag(Deco deco, float x, float y, float z = 1)
    {
        var edit = deco.Node.Get<DecoEdit>()!;
        edit.StartMove();
        edit.Move(IsoWorld.IsoToWorld(new Vector3(x, y, z)));
        edit.EndMove();
        return edit;
    }

    public static void Turn(Deco deco, int delta = 1) => deco.Node.Get<DecoEdit>()!.Rotate(delta);
}
