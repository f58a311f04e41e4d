namespace Snugfit.Tools;

/// <summary>Solves a puzzle as a person does, with nothing but the mouse and what is on the screen.</summary>
public sealed class TestPlayer(IPuzzleSeat seat)
{
    /// <summary>Looks at the screen for one piece, after which the puzzle is taken to be stuck.</summary>
    const int Patience = 80;

    /// <summary>More than any puzzle holds; past it, the drops are not filling anything.</summary>
    const int MostDrops = 400;

    /// <summary>Plays until the room is won, the turn is over, or anything else stops the play.</summary>
    /// <returns>How many pieces it dropped.</returns>
    public int PlayOn()
    {
        var drops = 0;
        while (PlaceOne())
        {
            if (++drops > MostDrops)
                throw new InvalidOperationException("The pieces keep going back to the tray.");
        }

        return drops;
    }

    /// <returns>False when there is nothing to play.</returns>
    public bool PlaceOne()
    {
        if (FindMove() is not { } move)
            return false;

        Carry(move.From, move.To);
        seat.Release();
        return true;
    }

    /// <summary>Scrolls, zooms out and turns the room until a piece in view fits a silhouette in view.</summary>
    /// <returns>Null when there is nothing to play.</returns>
    public PuzzleSight.Move? FindMove()
    {
        for (var looks = 0; looks < Patience; looks++)
        {
            if (seat.Look() is not { } sight)
                return null;

            var move = sight.Moves.FirstOrDefault();
            if (move is { IsMirrored: false })
                return move;

            // From close up, each turn may hide the silhouette that it was made for, and show another that wants it back.
            if (looks == Patience / 2)
                seat.Wheel(Screen.Center, -20);
            if (move != null)
                Click(sight.RotateButton);
            else
                LookFurther(sight);
        }

        throw new InvalidOperationException("No piece in the tray has a silhouette to go to.");
    }

    /// <summary>Pulls a piece up out of the tray and holds it over a point.</summary>
    public void Carry(Vector2 cell, Vector2 to)
    {
        seat.Press(cell);
        seat.MoveTo(cell + new Vector2(0, 60));
        seat.MoveTo(to);
    }

    void LookFurther(PuzzleSight sight)
    {
        // Turning the room brings the camera back to its middle.
        if (sight.HasShadowsOutOfView && !sight.TrayHasMore)
        {
            seat.Wheel(Screen.Center, -20);
            Click(sight.RotateButton);
        }

        seat.Wheel(sight.Tray, sight.TrayHasMore ? -4 : 60);
        seat.Wait(0.75f);
    }

    void Click(Vector2 point)
    {
        seat.Press(point);
        seat.Release();
    }
}
