using System.Text.RegularExpressions;
using Snugfit.Desktop;

namespace Snugfit.Tests;

/// <summary>
/// Seats the test player at a room, or at the tutorial, in the real window. To look, it presses Return, which arrives after all its
/// mouse input, and the game answers in its log with what is on the screen.
/// </summary>
sealed class WindowSeat(WindowedGame window) : ILessonSeat
{
    public const string Ready = "The room is open.";
    public const string Won = "The room is won.";

    int _looks;

    /// <summary>The program in the window: the whole game, taken past the tutorial to a room.</summary>
    public static int RunGame(string[] options)
    {
        TestGame.Returning(dataFolder: options[^1].Split('=', 2)[1]).Dispose();
        return Run(options, opensRoom: true);
    }

    /// <summary>The whole game as a new player finds it.</summary>
    public static int RunTutorial(string[] options) => Run(options, opensRoom: false);

    public PuzzleSight? Look() => Ask().Puzzle;

    public LessonSight LookAtLesson() => Ask().Lesson;

    public void Press(Vector2 point) => window.Press(point);

    // The game merges the moves of one frame, and the first must be seen to go up.
    public void MoveTo(Vector2 point)
    {
        window.MoveTo(point);
        Look();
    }

    public void Release() => window.Release();

    public void Wheel(Vector2 point, float notches) => window.Wheel(point, (int)notches);

    // By the frames that the game has run, which on a slow machine fall behind the wall clock.
    public void Wait(float seconds)
    {
        var end = Ask().Seconds + seconds;
        window.Until(() => Ask().Seconds >= end);
    }

    static int Run(string[] options, bool opensRoom) => Launcher.Run(options, runtime =>
    {
        GameApp.Start(runtime);
        runtime.Scenes.Persistent.Child(nameof(Lookout)).Add(new Lookout(opensRoom));
    });

    // Numbered, since a long log starts afresh.
    static string Answer(int look) => $"Sight {look}: ";

    Sights Ask()
    {
        var answer = new Regex($"{Answer(++_looks)}(.*)\n");
        var found = Match.Empty;
        window.PressKey("Return");
        window.Until(() => (found = answer.Match(window.Log)).Success);
        return Json.Read<Sights>(found.Groups[1].Value)!;
    }

    sealed record Sights(PuzzleSight? Puzzle, LessonSight Lesson, double Seconds);

    sealed class Lookout(bool opensRoom) : Component
    {
        int _answers;
        double _seconds;

        protected override void OnStart() => Watch().Forget();

        protected override void OnFrame()
        {
            _seconds += Time.RealDelta;
            if (!Runtime.Input.WasPressed(Key.Enter))
                return;

            var sights = new Sights(PuzzleSight.Of(Runtime), LessonSight.Of(TutorialManager.Instance), _seconds);
            Log.Info("{0}", Answer(++_answers) + Json.Write(sights));
        }

        async Task Watch()
        {
            if (opensRoom)
            {
                await Arrival(ZEFDefine.SceneName.scene_menu);
                await UISceneRoom.Open(ZEFTutorialDefine.SecondRoomId);
            }

            await Arrival(ZEFDefine.SceneName.scene_room);
            Log.Info(Ready);

            var puzzle = Runtime.Scenes.Current.Get<FillShadowGame>()!;
            await Delay(Engine.Wait.Until(() => puzzle.IsWinGame));
            await Delay(2.5f);
            Log.Info(Won);
        }

        Task Arrival(ZEFDefine.SceneName scene) =>
            Delay(Engine.Wait.Until(() => SceneChange.IsIn(scene) && !PomeliSceneManager.Instance.OverlayLoading.Node.IsActive));
    }
}
