namespace Snugfit.Tests;

/// <summary>The moves and looks that whole-game tests of several folders share.</summary>
static class PlayFixture
{
    extension(TestGame game)
    {
        /// <summary>Each red dot that shows, as the name of its button followed by any count on it.</summary>
        public string RedDots => string.Join(' ', game.All<Box>().Where(box => box.Name == "RedDot" && game.IsDrawn(box))
            .Select(dot => dot.Node.GetInParents<Control>()!.Name + dot.Node.GetInChildren<Label>().FirstOrDefault()?.Text));

        public void Claim() => game.Settle().Tap("Claim");

        /// <summary>Waits for the room scene, and gives the id of the room that it opened.</summary>
        public int RoomEntered()
        {
            game.Until(() => SceneChange.IsIn(ZEFDefine.SceneName.scene_room));
            game.Settle();
            return ((UISceneRoom.Param)PomeliSceneManager.Instance.Param!).RoomId;
        }
    }
}
