/*
 * Plays random runs of editor moves and checks after each move that the pieces owned and the money
 * changed only by what was bought. PlayAll drives the run: Play turns a generated move into input
 * and returns the bill it paid, and PlayAll adds that bill to an expected tally. The tally is
 * compared with the saved data through Owned and with the open editor through OwnedByTheLedger. It
 * carries over from move to move, so a mismatch shows at the move that caused it.
 */
using CsCheck;
using Snugfit.Tools.Art;
using static Snugfit.Tests.HomeFixture;

namespace Snugfit.Tests;

public class GeneratedEditTests
{
    // Few kinds on a small part of the floor, so that they keep meeting. The fireplace costs gems.
    static readonly int[] Wares =
    [
        Table, Sofa, Teapot, Cottage.TeddyBear.Id, Cottage.RagRug.Id, Cottage.WallShelf.Id, Painting, Daisies, Stripes, Checks,
        Cottage.Fireplace.Id,
    ];

    enum Move
    {
        /// <summary>
        /// Rotate, Ok, Remove, Empty and Back are also the names of the buttons that Play looks
        /// for, so renaming one changes which button is clicked.
        /// </summary>
        Tap, Pull, PullAndEscape, PullAndLoseFocus, Select, Drag, ClickAnywhere, Zoom, Rotate, Ok, Remove, Recolor, Empty, Back, Apply,
    }

    [Fact]
    public void Stock_plus_placed_changes_only_by_what_was_bought_and_money_only_by_its_price()
    {
        // The list has 4 + 4 + 15 = 23 entries, so each common move has 3 chances in 23 and any
        // other move has 1.
        Move[] common = [Move.Pull, Move.Select, Move.Drag, Move.Ok], all = [.. common, .. common, .. Enum.GetValues<Move>()];
        var move = Gen.Int[0, all.Length - 1].Select(index => all[index]);
        // One pick settles several choices by its remainders: 7 takes ware 7 (Daisies), answers
        // Yes because it is odd, and aims at height 1 because it does not divide by 3.
        Gen.Select(move, Gen.Int[0, 999], Gen.Int[-2, 17], Gen.Int[2, 12]).Array[1, 120].ForEach(6, PlayAll);

        static void PlayAll((Move, int, int, int)[] moves)
        {
            using var game = TestGame.Returning();
            Player.Inventory.AddItem($"{Table}", 1);
            Give(coins: 1_000_000, gems: 10_000);
            game.MoveIn().Home.UnlockAShadowRoom(new Vector2(0, -36));
            game.EditRoom();
            // Read after the gifts and the free second room, so that none of them counts as a
            // change.
            var (owned, coins, gems) = (Owned(), Purse.Coin, Purse.Gem);

            // The added last move tries to save: its pick of 1 clicks Apply once, answers Yes and
            // double-clicks Pay.
            foreach (var (kind, pick, x, y) in moves.Append((Move.Apply, 1, 0, 0)))
            {
                foreach (var (id, count) in Play(game, kind, pick, game.AtTile(x, y, pick % 3 == 0 ? 3 : 1)))
                {
                    var row = ConfigManager.ConfigHiveShop.GetDecoById(int.Parse(id))!;
                    owned[row.Id] = owned.GetValueOrDefault(row.Id) + count;
                    if (row.PriceType == HiveShopPriceType.Gem)
                        gems -= count * row.Gem;
                    else
                        coins -= count * row.Coin;
                }

                // Back or a finished Apply can leave the editor. It is opened again before the
                // checks, because the ledger is read through it; a pick that divides by 4 opens
                // the second room.
                if (!game.Settle().IsInEditor)
                    game.EditRoom(pick % 4 == 0 ? 1 : 0);

                Assert.Equal(owned, Owned());
                Assert.Equal((coins, gems), (Purse.Coin, Purse.Gem));
                Assert.Equal(owned, OwnedByTheLedger(game));
                Assert.False(game.The<VQPanZoom>().IsLockedPan || game.The<UIHiveListDeco>().IsLockScroll);
                // A piece without a root is allowed only as part of the current selection; any
                // other would be a leftover of an earlier move.
                Assert.All(game.Furniture, deco => Assert.True(deco.Root != null || deco.IsWithin(game.Selected)));
            }
        }
    }

    /// <summary>What is in the world and in the working stock, less what is not paid for yet.</summary>
    static Dictionary<int, int> OwnedByTheLedger(TestGame game)
    {
        // Distinct runs inside each room, so a floor made of many children counts once there, and
        // the same floor in two rooms counts twice.
        var groups =
            game.Home.AreaManager.ListRooms.SelectMany(room => room.Children.Select(deco => HiveDecoInfo.Of(deco).GroupId).Distinct());
        var placed = game.Furniture.Select(IdOf)
            .Concat(groups.OfType<string>().Select(group => HiveGroupId.Parse(group)!.Value.DecoId)).ToList();
        var cart = game.Ledger.GetShoppingItems();
        // With 2 placed, 0 in stock and 1 in the cart, the player owns 1. Zero counts are dropped
        // because Owned has no entry for them and the dictionaries must match; a negative count
        // stays and fails the comparison.
        return Catalogue.Pieces.Select(piece => piece.Id)
            .Select(id =>
                (id, Count: placed.Count(id.Equals) + game.Ledger.GetRealtimeInventoryItemCount(id) - cart.GetValueOrDefault($"{id}")))
            .Where(entry => entry.Count != 0).ToDictionary();
    }

    /// <returns>What the move bought.</returns>
    static Dictionary<string, int> Play(TestGame game, Move move, int pick, Vector2 point)
    {
        var (ware, says) = (Wares[pick % Wares.Length], pick % 2 == 1);
        switch (move)
        {
            case Move.Tap:
                game.Click(game.CellOf(ware));
                break;
            case Move.Pull or Move.PullAndEscape or Move.PullAndLoseFocus:
                game.Pull(ware, point);
                // Back is pressed while the piece is still held, and the release follows all the
                // same. Losing focus takes the place of the release.
                if (move == Move.PullAndEscape)
                    game.PressKey(Key.Back);
                (move == Move.PullAndLoseFocus ? game.LoseFocus : (Action)game.Release)();
                break;
            // The pattern asks for at least one unlocked piece, which also keeps the remainder
            // below from dividing by zero. A move whose guard fails does nothing here, but the
            // dialogs after the switch are still answered.
            case Move.Select
                when game.Editor.CurrentRoom!.GetAllChilds().FindAll(deco => !HiveDecoInfo.Of(deco).IsLock) is [_, ..] standing:
                game.Click(MiddleOf(standing[pick % standing.Count]));
                break;
            case Move.Drag when game.Editor.Current != null:
                game.Drag(MiddleOf(game.Selected), point, frames: 3);
                break;
            case Move.ClickAnywhere:
                game.Click(point);
                break;
            case Move.Zoom:
                game.Wheel(point, notches: says ? 2 : -2);
                break;
            case Move.Rotate or Move.Ok or Move.Remove or Move.Empty or Move.Back when game.CanClick($"{move}"):
                game.Click($"{move}");
                break;
            case Move.Recolor when game.All<UIHiveColorItem>().Where(game.IsReachable).ToList() is [_, ..] colors:
                game.Click(colors[pick % colors.Count]);
                break;
            case Move.Apply when pick % 3 == 0:
                DoubleClick(game, Apply);
                break;
            case Move.Apply:
                game.Click(Apply);
                break;
        }

        if (game.Settle().CanClick(Yes))
            game.Click(says ? Yes : No);
        if (!game.CanClick(Pay))
            return [];
        // Read before the click, while the ledger still holds the cart that is about to be paid.
        var bill = game.Ledger.GetShoppingItems();
        // A pick with remainder 1 is odd, so a double click always goes with the answer Yes, and
        // the bill is returned once however often Pay was hit.
        if (pick % 4 == 1)
            DoubleClick(game, Pay);
        else
            game.Click(says ? Pay : "Close");
        return says ? bill : [];
    }

    static void DoubleClick(TestGame game, string button) =>
        game.DoubleClick(game.All<UIButton>().Single(each => each.Name == button));

    static Vector2 MiddleOf(Deco deco) => TestGame.OnScreen(deco.Spr.Bounds.Center);
}
