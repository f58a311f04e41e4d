namespace Snugfit.Tools;

// What the monkey does with the mouse, the keys and its fingers.
public sealed partial class Monkey
{
    /// <summary>Out of ten inputs, how many are good moves, where there is one. It changes every so often.</summary>
    int _skill;

    /// <summary>Out of ten inputs, after how many it lets the screen come to rest.</summary>
    int _patience;

    Input Input => _game.Runtime.Input;

    (int Weight, Action Act)[] Repertoire => field ??=
    [
        (400, Click), (50, DoubleClick), (25, ClickTwoAtOnce), (130, Drag), (30, Hold), (50, Wheel), (20, Touch),
        (35, Escape), (10, Type), (60, Idle), (10, LoseFocus), (1, Resize), (6, Minimise), (8, JumpClock),
        (12, UpsetServices), (1, Restart),
    ];

    void ActAtRandom()
    {
        if (Inputs == 0 || OneIn(60))
            (_skill, _patience) = (AnyOf(0, 3, 9, 10), AnyOf(0, 3, 8));

        if (_game.Runtime.QuitRequested)
            Restart();
        else if (Input.Mouse.IsDown && OneIn(2))
            Send("let go", _game.Release);
        else if (_random.Next(10) >= _skill || !PlayWell())
            Draw(Repertoire)();

        if (_random.Next(10) < _patience)
            _game.Step(6, seconds: 0.1f);
    }

    Action Draw((int Weight, Action Act)[] choices)
    {
        var lot = _random.Next(choices.Sum(choice => choice.Weight));
        return choices.First(choice => (lot -= choice.Weight) < 0).Act;
    }

    void Click() => Click(Aim());

    void Click(Target target) => Send($"click {target}", () => _game.Click(target.Point));

    void DoubleClick()
    {
        var (target, gap) = (Aim(), AnyOf(0, 3, 12));
        Send($"double click {target}, {gap} frames apart", () =>
        {
            _game.Click(target.Point);
            _game.Step(gap);
            _game.Click(target.Point);
        });
    }

    // After a hitch, everything that the player did meanwhile arrives in one frame.
    void ClickTwoAtOnce()
    {
        var (first, second, escapes) = (Aim(), Aim(), OneIn(4));
        Send($"in one frame, click {first} and {second}{(escapes ? " and press Esc" : "")}", () =>
        {
            foreach (var point in (Vector2[])[first.Point, second.Point])
            {
                Input.PointerDown(point);
                Input.PointerUp(point);
            }

            if (escapes)
                Input.KeyDown(Key.Back);
            _game.Step();
        });
    }

    void Drag()
    {
        var (from, to) = (Aim(), InWorld() ?? Anywhere());
        Send($"drag {from} to {to}", () =>
        {
            Carry(from.Point, to.Point);
            _game.Release();
        });
    }

    // The next inputs come while the button is down.
    void Hold()
    {
        var (from, to) = (Aim(), OneIn(3) ? null : InWorld() ?? Anywhere());
        Send($"hold {from} over {to ?? from}", () => Carry(from.Point, (to ?? from).Point));
    }

    void Carry(Vector2 from, Vector2 to)
    {
        _game.Press(from);
        if (from != to && OneIn(2))
            _game.MoveTo(from + new Vector2(0, 60));
        _game.MoveTo(to, frames: 2);
    }

    void Wheel()
    {
        var (target, notches) = (Aim(), AnyOf(-30, -4, -1, -0.1f, 1, 4, 30));
        Send($"wheel {notches} over {target}", () => _game.Wheel(target.Point, notches));
    }

    void Touch()
    {
        var (one, other, moves) = (Aim(), Aim(), OneIn(2));
        Send($"two fingers {(moves ? "slide from" : "tap")} {one} and {other}", () =>
        {
            Vector2[] fingers = [one.Point, other.Point];
            EachFinger(Input.PointerDown);
            for (var i = 0; moves && i < 2; i++)
                EachFinger((_, id) => Input.PointerMove(fingers[id - 1] += new Vector2(Between(-200, 200), Between(-100, 400)), id));
            EachFinger(Input.PointerUp);

            void EachFinger(Action<Vector2, long> send)
            {
                for (var id = 1; id <= fingers.Length; id++)
                {
                    send(fingers[id - 1], id);
                    _game.Step();
                }
            }
        });
    }

    void Escape() => Send("Esc", () => _game.PressKey(Key.Back));

    void Type()
    {
        var (text, key) = (AnyOf("a", " ", "Bé Na", "🙂", "{0}'\";", new string('W', 300)), AnyOf(Enum.GetValues<Key>()));
        Send($"type {text.Length} characters and {key}", () =>
        {
            _game.Type(_game.Shell.Clipboard = text);
            _game.PressKey(key);
        });
    }

    // The longest outlasts a room's clock.
    void Idle() => Idle(OneIn(60) ? 320 : AnyOf(0.1f, 0.3f, 1, 1, 6));

    void Idle(float seconds) => Send($"wait {seconds} s", () => _game.Wait(seconds, frameSeconds: seconds > 60 ? 1 : 0.1f));

    /// <returns>False where there is nothing to be good at.</returns>
    bool PlayWell()
    {
        if (Input.Mouse.IsDown)
            return false;

        if (UIManager.GetTopVisiblePopup() is UISignInSheet)
        {
            var name = AnyOf("Ann", "Binh");
            Send($"sign in as {name}", () => SignIn(name));
        }
        else if (UIManager.GetTopVisiblePopup() is UIAdShowcase)
        {
            Idle(6);
        }
        else if (_game.LookAtLesson() is { IsFree: false, Step: not TutorialStepType.None })
        {
            Send("follow the tutorial's hand", _game.Pupil.Act);
        }
        else if (Active<UIRoomPreview>() is [{ IsShowing: true } preview])
        {
            Click(new Target(preview.Name, _game.CenterOf(preview)));
            Idle(0.5f);
        }
        else if (PuzzleSight.Of(_game.Runtime) != null)
        {
            Send("place a piece", () => _game.Solver.PlaceOne());
        }
        else if (Start.Back is { } back && OneIn(2) && IsInMenu)
        {
            Send("go back deep", () => GoBack(back));
        }
        else
        {
            return false;
        }

        return true;
    }

    // What comes up on the way, such as an advertisement that was slow to load, may shut it; the monkey then plays on from there.
    // An exception that the game logged is no such thing.
    void GoBack(Action<TestGame, Random> back)
    {
        var logged = _game.Log.Count;
        try
        {
            back(_game, _random);
        }
        catch (Exception shut) when (shut is TimeoutException or InvalidOperationException
            && !_game.Log.Skip(logged).Any(line => line.Level == LogLevel.Exception))
        {
        }
    }

    // The sheet may be closing, or partly covered.
    void SignIn(string name)
    {
        foreach (var part in ((string[])["SignIn/lblName", "SignIn/lblPassword", "SignIn/btnSignIn"]).Where(_game.CanClick))
        {
            _game.Click(part);
            _game.Type(name);
        }
    }
}
