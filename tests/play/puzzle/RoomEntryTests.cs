/*
 * Covers entering and leaving a puzzle room: bad parameters, level order in the layout text, the
 * first framing, and the back key and preview during play. Tests that need a special layout change
 * the scene with their own JSON, and the others start in the plain room. Scene changes take
 * several frames, so conditions are awaited before anything is read from the new room.
 */
using System.Text.Json.Nodes;
using static Snugfit.Tests.RoomFixture;

namespace Snugfit.Tests;

public class RoomEntryTests
{
    /// <summary>
    /// A null id stands for no parameter at all, and a null log text for a case that only has to
    /// show its toast. The last two rows differ in kind: one is cut-off JSON, the other is valid
    /// JSON with a record that says too little.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Scene manager param not exist !!!", "Invalid Room Data")]
    [InlineData(PlainRoom, "", "Param Json Is Null!", "Invalid Room Data")]
    [InlineData(7, "{}", null, "Error! ConfigRoomRecord null 7")]
    [InlineData(PlainRoom, "{\"0\":", "JsonException", "Invalid Room Data")]
    [InlineData(PlainRoom, "{\"1\":[{}]}", "neither a size nor an info", "Invalid Room Data")]
    public void A_room_that_cannot_be_opened_says_so_and_ends_in_the_menu(int? roomId, string? layout, string? logged, string toast)
    {
        using var game = TestGame.Returning();
        var param = roomId is { } id ? new UISceneRoom.Param(new ConfigRoomRecord { Id = id }, layout) : null;

        SceneChange.To(ZEFDefine.SceneName.scene_room, param);
        // The toast is waited for first, since it could be gone once the game has settled.
        game.Until(() => game.Texts.Contains(toast));
        game.Settle();

        Assert.True(SceneChange.IsIn(ZEFDefine.SceneName.scene_menu));
        // Contains with an empty text is true for any line, so the case without an expected text
        // only needs the log to have one.
        Assert.Contains(game.Log, line => line.Text.Contains(logged ?? ""));
    }

    [Fact]
    public void A_room_whose_levels_are_written_as_00_1_2_and_10_is_built_as_its_plain_text_is()
    {
        using var game = TestGame.Returning();
        var room = ConfigManager.ConfigRoom.GetById(PlainRoom)!;
        var layout = game.Await(PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{PlainRoom}"))!.GetText($"{PlainRoom}");
        var plain = Build(layout);

        // The last piece that becomes a silhouette moves up to level 10, and the levels come in the text from the top down.
        var levels = JsonNode.Parse(layout)!.AsObject();
        var top = levels["2"]!.AsArray();
        // Static records are passed over because they never become silhouettes. Taking the last
        // one keeps the silhouette order the same after it moves to the highest level.
        var lifted = top.Last(record => !record!["Info"]!.GetValue<string>().Contains("IsStatic"))!;
        // A JsonNode can have only one parent, so the record must leave this array before it joins
        // another; the levels are cloned for the same reason.
        top.Remove(lifted);
        // The keys stand in falling order and in odd spellings, so the room matches only if they
        // are read as numbers and sorted: 0, 1, 2, 10. Sorted as text, 10 would not come last.
        var written = new JsonObject
        {
            ["10"] = new JsonArray(lifted),
            ["+2"] = top.DeepClone(),
            [" 1"] = levels["1"]!.DeepClone(),
            ["00"] = levels["0"]!.DeepClone(),
        };

        var rewritten = Build(written.ToJsonString());

        Assert.NotEmpty(plain.Shadows);
        Assert.Equal(plain.Shadows, rewritten.Shadows);
        Assert.Equal(plain.Decos, rewritten.Decos);

        (List<int> Shadows, List<string> Decos) Build(string json)
        {
            SceneChange.To(ZEFDefine.SceneName.scene_room, new UISceneRoom.Param(room, json));
            // On the second call the room scene is already the current one, so it is the check for
            // a running change that makes the test wait.
            game.Until(() => SceneChange.IsIn(ZEFDefine.SceneName.scene_room) && !PomeliSceneManager.Instance.IsChangingScene);
            var decos = game.All<ZEFDeco>().Select(deco =>
                $"{deco.ParseInfo<DecoInfo>()?.Id} at {deco.Position} on {deco.Parent?.ParseInfo<DecoInfo>()?.Id}");
            // Silhouettes keep their order, which is part of the comparison, while the deco
            // descriptions are sorted because their order does not matter.
            return ([.. game.Puzzle.ListDecoShadows.Select(shadow => shadow.Id)], [.. decos.Order()]);
        }
    }

    [Fact]
    public void A_room_is_framed_whole_and_a_turn_moves_the_centre_but_not_the_zoom()
    {
        using var game = TestGame.Returning();
        var room = ConfigManager.ConfigRoom.GetById(PlainRoom)!;
        // An empty room of 6 by 4 tiles keeps the framing independent of any furniture.
        SceneChange.To(ZEFDefine.SceneName.scene_room, new UISceneRoom.Param(room, """{"0":[{"Size":{"X":6,"Y":4,"Z":3}}]}"""));
        game.Until(() => SceneChange.IsIn(ZEFDefine.SceneName.scene_room) && !PomeliSceneManager.Instance.IsChangingScene);
        var (bound, panZoom) = (game.Puzzle.BoundController, game.Puzzle.VqPanZoom);

        // On the 1080 x 1920 stage, with tiles 0.16 wide: the framing that the zoom and the move area are made from.
        Assert.Equal(1.9222f, bound.FitCameraSize, 0.0001f);
        Assert.Equal(3.76f, panZoom.MoveArea!.RoomSize.X, 0.0001f);
        Assert.Equal(4.4133f, panZoom.MoveArea.RoomSize.Y, 0.0001f);
        // The zoom limit is half the height of the move area: 4.4133 / 2 = 2.2067.
        Assert.Equal(2.2067f, panZoom.ZoomMax, 0.0001f);
        // The centre is half of 6 and half of 4 on the floor; after the turn the sides change
        // places and it becomes (2, 3).
        Assert.Equal(IsoWorld.IsoToWorld(new Vector3(3, 2, 0)), bound.WorldCenterPosition);

        // The direction has to be set before Rotate, which works out the centre for the way the
        // room now faces.
        game.Puzzle.AreaManager.WorldDirect = IsoDirect.FR;
        bound.Rotate();
        Assert.Equal(IsoWorld.IsoToWorld(new Vector3(2, 3, 0)), bound.WorldCenterPosition);
        Assert.Equal(bound.WorldCenterPosition, panZoom.MoveArea.Node.Position);
        Assert.Equal(1.9222f, bound.FitCameraSize, 0.0001f);
        Assert.Equal(2.2067f, panZoom.ZoomMax, 0.0001f);
    }

    [Fact]
    public void The_leave_question_stops_the_clock_and_takes_the_held_piece_back()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var items = game.TrayItems;
        game.Solver.Carry(game.TrayCell(0), Nowhere);

        game.PressKey(Key.Back);
        // The button is let go only after the question is open, so this release must not drop the
        // piece anywhere.
        game.Release();
        var time = game.Settle().Text("Time");
        game.Wait(3);
        Assert.Equal(time, game.Text("Time"));
        Assert.Equal(items, game.TrayItems);

        game.Click("Cancel");
        game.Wait(2);
        // Shows that Cancel starts the clock again; without it, a clock stopped for good would
        // pass the check above.
        Assert.NotEqual(time, game.Text("Time"));

        game.Click("Back");
        game.Settle().Click("OK");
        game.Settle();
        var typeId = ConfigManager.ConfigRoom.GetById(PlainRoom)!.TypeId;
        // Leaving opens the menu on the room tab at the type of the room just played.
        Assert.Equal(new UISceneMenu.Param(UISceneMenu.MenuTab.Room, typeId), PomeliSceneManager.Instance.Param);
    }

    [Fact]
    public void The_back_key_cannot_undo_a_win()
    {
        using var game = TestGame.InRoom(PlainRoom);
        game.HoldLastPiece();

        // Twenty presses, 0.1 seconds apart, cover about two seconds, so the key is tried at many
        // moments around the win.
        for (var i = 0; i < 20; i++)
        {
            game.PressKey(Key.Back);
            game.Wait(0.1f);
            Assert.DoesNotContain(Term("SceneRoom/txtLeaveRoom"), game.Texts);
        }

        Assert.True(game.Puzzle.IsWinGame);
    }

    [Fact]
    public void The_preview_opens_with_one_click_after_the_screen_was_shown_anew()
    {
        using var game = TestGame.InRoom(PlainRoom);
        var (view, title) = (game.Puzzle.ViewRoomPlay, Term("SceneRoom/txtPreview"));
        game.Click("Preview");
        game.Wait(0.5f);

        // Hides the view at once while the preview is open. After Show the preview has to be
        // closed, and a single click must open it and leave it open.
        view.Hide(instantHide: true);
        view.Show();
        Assert.DoesNotContain(title, game.Settle().Texts);
        game.Click("Preview");
        game.Wait(0.5f);

        Assert.Contains(title, game.Texts);
    }
}
