/*
 * Follows a home from its locked slots through unlocking a room, browsing the catalogue, placing
 * pieces and the bill, to emptying it and going back. Each step starts from the screen that the
 * one before it left, so the steps can't be moved freely. The local Take lets the screen settle
 * before each picture and puts home- before its name.
 */
using Snugfit.Tools.Art;
using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Tools;

/// <summary>The home: its world, the unlock of a room, every page of the catalogue, the toolkit in each state, and the bill.</summary>
static class HomeTour
{
    public static void Walk(Photographer photos)
    {
        using var game = TestGame.Returning(configure: photos.Localize).VisitHome();
        Take("locked");
        game.Click(game.SlotsInView.First());
        Take("locked-message");
        game.Click("MessagePopup/txtOk");

        // These coins are for PayCoin below, which pays for the unlock.
        PlayerDatabase.Instance.Properties.AddCoin(20_000, nameof(ResourceSource.Cheat));
        game.MoveIn().Click(game.SlotsInView.First(slot => slot.Info!.Room == null));
        Take("unlock");
        game.Click("PayCoin");
        game.Settle().Click("WoodInfo");
        Take("two-rooms");
        game.Click(Screen.Center);

        game.EditRoom();
        Take("themes");
        game.Click("Theme");
        Take("theme-page");
        // KitExtra gives the picture home-tab-kitextra. Wallpaper comes last, and its tab is left
        // open for the click on DaisyWall.
        foreach (var subTab in (SubTab[])[SubTab.Bed, SubTab.KitExtra, SubTab.Chair, SubTab.BathExtra, SubTab.Wallpaper])
        {
            game.Browse(subTab);
            Take($"tab-{subTab}".ToLowerInvariant());
        }

        game.Click(game.CellOf(Cottage.DaisyWall.Id));
        Take("wallpaper");
        // The sofa stays held through this picture and the move; Release then puts it down.
        game.Pull(Cottage.Sofa.Id, new Vector2(400, UIHiveListDeco.PanelHeight));
        Take("pull");
        game.MoveTo(game.AtTile(3, 5));
        game.Release();
        Take("valid");
        game.PullTo(Cottage.DiningTable.Id, 2, 4);
        Take("swap");
        game.DragSelected(1, 8);
        game.PullTo(Cottage.FlowerPicture.Id, 16, 1, z: 10);
        Take("hung");

        game.Click("SceneMenu/btnHiveApply");
        Take("bill");
        game.Click("Close");
        game.Settle().Click("Empty");
        Take("empty");
        game.Click("MessagePopup/txtNo");
        game.Settle().Click("Back");
        Take("back");

        void Take(string name)
        {
            game.Settle().Wait(0.6f);
            photos.Take(game, $"home-{name}");
        }
    }
}
