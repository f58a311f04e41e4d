/*
 * Plays one room by way of the leave dialog, the preview, a first fit and a hint until its time is
 * up, then enters the last room in the table and wins it. The wait before a picture chooses the
 * moment shown, such as the puff just after a release.
 */
namespace Snugfit.Tools;

/// <summary>A room from its first silhouettes, through a time-out, to its fireworks.</summary>
static class PuzzleTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: photos.Localize).EnterRoom(ZEFTutorialDefine.SecondRoomId);
        game.Wait(0.5f);
        photos.Take(game, "puzzle-start");

        game.Click("Back");
        game.Settle();
        photos.Take(game, "puzzle-leave");

        game.PressKey(Key.Back);
        game.Settle();
        game.Click("Preview");
        game.Wait(0.5f);
        photos.Take(game, "puzzle-preview");

        // The second click turns the preview off again before a piece is carried.
        game.Click("Preview");
        game.Wait(0.5f);
        var move = game.Solver.FindMove()!;
        // Carry does not let go: the piece is held until Release below, so the fit and the puff
        // make two pictures.
        game.Solver.Carry(move.From, move.To);
        game.Wait(0.4f);
        photos.Take(game, "puzzle-fit");

        game.Release();
        game.Wait(0.2f);
        photos.Take(game, "puzzle-puff");

        game.Click("Hint");
        game.WaitForClock(secondsLeft: 8);
        photos.Take(game, "puzzle-hint-and-hurry");

        game.WaitForClock(secondsLeft: 0);
        game.Wait(2.2f);
        photos.Take(game, "puzzle-times-up");

        game.EnterRoom(ConfigManager.ConfigRoom.Records[^1].Id).Solver.PlaceOne();
        game.Wait(1);
        photos.Take(game, "puzzle-last-room");

        game.WinRoom();
        game.Wait(2);
        photos.Take(game, "puzzle-fireworks");
    }
}
