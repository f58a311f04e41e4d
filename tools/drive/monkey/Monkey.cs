namespace Snugfit.Tools;

/// <summary>Plays the whole game at random and watches that nothing breaks. The same seed plays the same game again.</summary>
public sealed partial class Monkey : IDisposable
{
    const int InputsBetweenCheckUps = 400;
    const int InputsRemembered = 60;

    readonly int _seed;
    readonly Random _random;
    readonly Queue<string> _lastInputs = [];
    readonly TemporaryFolder? _data;
    TestGame _game;

    /// <param name="seed">Also chooses the start, and whether the player is rich: neighbouring seeds go through all of those.</param>
    public Monkey(int seed)
    {
        (_seed, _random) = (seed, new Random(seed));
        if (!Start.IsWellOn)
        {
            _game = TestGame.Launch(seed, configure: options => options with { OneThread = !IsThreaded });
            return;
        }

        var wellOn = WellOnSave.Instance;
        _data = wellOn.Copy();
        _game = TestGame.Launch(seed, _data.Path, options => options with { OneThread = !IsThreaded, UtcStart = wellOn.LeftAt });
    }

    /// <summary>How many neighbouring seeds it takes to begin everywhere.</summary>
    public static int StartCount => MonkeyStart.All.Count;

    /// <summary>The first seed that begins at the start of that name.</summary>
    public static int SeedFrom(string start) =>
        MonkeyStart.All.Select(each => each.Name).ToList().IndexOf(start) is >= 0 and var seed
            ? seed
            : throw new ArgumentException($"No game starts at {start}.", nameof(start));

    public int Inputs { get; private set; }

    /// <summary>How many inputs each view and popup has been sent, to tell how deep the play went.</summary>
    public Dictionary<string, int> Visits { get; } = [];

    MonkeyStart Start => MonkeyStart.All[_seed % StartCount];
    bool IsRich => (_seed / StartCount + _seed % StartCount) % 2 == 0;

    /// <summary>
    /// Whether the saves and the backend work on threads of their own, as in the real game. Each frame still waits for their work,
    /// so that a seed plays the same game again.
    /// </summary>
    bool IsThreaded => _seed % 4 == 3;

    string Place =>
        (UIManager.GetTopVisiblePopup() ?? (Component?)Active<UIView>().FindLast(view => view.IsVisible()))?.GetType().Name
        ?? "a loading screen";

    /// <exception cref="MonkeyException">Something broke.</exception>
    public void Play(int inputs)
    {
        try
        {
            Start.Reach(_game, _random, IsRich);
            for (var checkUp = InputsBetweenCheckUps; Inputs < inputs;)
            {
                ActAtRandom();
                if (Inputs < checkUp)
                    continue;
                CheckUp();
                checkUp = Inputs + InputsBetweenCheckUps;
            }

            CheckUp();
            _game.Step();
        }
        catch (Exception fault)
        {
            var start = $"{(IsRich ? "rich" : "poor")}{(IsThreaded ? ", threaded" : "")}, from {Start.Name}";
            throw new MonkeyException(
                $"Seed {_seed} ({start}) broke the game at input {Inputs}: {fault.Message}\n" +
                $"Last inputs:\n  {string.Join("\n  ", _lastInputs)}\nOn screen: {string.Join(" | ", _game.Texts)}\n" +
                $"Last logged:\n  {string.Join("\n  ", _game.Log.TakeLast(8).Select(line => line.Text))}",
                fault);
        }
    }

    public void SavePng(string path) => _game.SavePng(path);

    public void Dispose()
    {
        _game.Dispose();
        _data?.Dispose();
    }

    /// <summary>Counts, remembers and sends one input, and then looks for harm.</summary>
    void Send(string what, Action input)
    {
        var place = Place;
        Visits[place] = Visits.GetValueOrDefault(place) + 1;
        _lastInputs.Enqueue($"{++Inputs} at {_game.Runtime.Clock.Real:0.00} s in {place}: {what}");
        while (_lastInputs.Count > InputsRemembered && !_isCheckingUp)
            _lastInputs.Dequeue();

        input();
        CheckBalances();
        CheckMoney();
    }

    bool OneIn(int times) => _random.Next(times) == 0;

    float Between(float least, float most) => float.Lerp(least, most, _random.NextSingle());

    T AnyOf<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
