/*
 * Builds a command tree whose subcommands each change or read one thing on a backend server opened
 * over the data folder's database. Create makes one instance, whose methods build the subcommands
 * and hand a function to Acting, which wraps it in the shared run: load the settings, open the
 * server, act, print, dispose. The functions return the text to print, or throw a FormatException
 * for bad input. They check that input before they change anything, so a refused command leaves
 * the server as it was.
 */
using System.CommandLine;
using System.Globalization;

namespace Snugfit.Tools;

/// <summary>The <c>backend</c> command: plays the operator of a data folder's embedded backend, even while the game runs on it.</summary>
public sealed class BackendCommand
{
    /// <summary>
    /// Recursive lets the option follow a subcommand too. Acting reads it through this same object,
    /// so the subcommands must come from the instance whose option Create lists.
    /// </summary>
    readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "The data folder of a device on that backend.",
        DefaultValueFactory = _ => UsualPlaces.DataFolder,
        Recursive = true,
    };

    public static Command Create()
    {
        var backend = new BackendCommand();
        return new Command("backend", "Operate the embedded backend: switches, pushes, the wonder period, analytics, going offline.")
        {
            backend._dataFolder,
            backend.Switch(),
            backend.Push(),
            backend.WonderPeriod(),
            backend.Events(),
            backend.Connection("offline", "Put the backend out of every device's reach.", isOffline: true),
            backend.Connection("online", "Bring the backend back.", isOffline: false),
        };
    }

    /// <summary>
    /// A missing argument reads as the default of T, so callers pass a nullable type to tell it
    /// from a real value: int? gives null where int would give 0.
    /// </summary>
    static Argument<T> Optional<T>(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.ZeroOrOne };

    Command Switch()
    {
        var name = new Argument<RemoteConfigKey>("name");
        var value = Optional<string?>("value", "Without one, the built-in default holds again.");
        return Acting(new Command("switch", "Set a remote switch.") { name, value }, (given, server, _) =>
        {
            var (key, text) = (given.GetValue(name), given.GetValue(value));
            var builtIn = BackendManager.BuiltInDefaults.GetValueOrDefault(key) ?? throw new FormatException($"There is no switch {key}.");
            // The built-in default decides what is accepted: true or false for a bool, otherwise a
            // number in the invariant culture, so 0.5 reads alike on every machine. A missing
            // value fails to parse as well, hence the null test below.
            var fits = builtIn is bool ? bool.TryParse(text, out var _) : double.TryParse(text, CultureInfo.InvariantCulture, out var _);
            if (text != null && !fits)
                throw new FormatException($"{key} takes {(builtIn is bool ? "true or false" : "a number")}.");
            server.SetSwitch(key.ToString(), text);
            return $"{key} is {text ?? builtIn} from the game's next start.";
        });
    }

    Command Push()
    {
        var fields = new Argument<string[]>("fields")
        {
            Description = "Such as: Type=Gift \"Reward=1_500;2_10\" Title=Hello",
            Arity = ArgumentArity.OneOrMore,
        };
        return Acting(new Command("push", "Send a push message to every subscribed device.") { fields }, (given, server, settings) =>
        {
            var data = new Dictionary<string, string>();
            foreach (var field in given.GetRequiredValue(fields))
            {
                // Splits at the first = only, so Title=a=b keeps a=b as its value, while a field
                // without = gives one part and is refused. A repeated key keeps its last value.
                if (field.Split('=', 2) is not [var key, var value])
                    throw new FormatException($"\"{field}\" is not of the form Key=Value.");
                data[key] = value;
            }

            return $"Sent to {server.Pushes.Send(settings.Backend.PushTopic, data)} device(s).";
        });
    }

    Command WonderPeriod()
    {
        var seconds = Optional<int?>("seconds", "Without it, the weekly schedule holds again.");
        var prepare = new Option<int>("--prepare") { Description = "How many seconds of each period are preparation." };
        return Acting(new Command("wonder-period", "Start periods of another length, now.") { seconds, prepare }, (given, server, _) =>
        {
            // Without seconds, --prepare is not looked at; with seconds alone, preparation is 0.
            var schedule = given.GetValue(seconds) is { } life
                ? new WonderSchedule(DateTime.UtcNow, life, given.GetValue(prepare))
                : WonderSchedule.Weekly;
            // Equal lengths are refused too: 60 with --prepare 60 fails and 60 with 59 passes. As
            // preparation cannot be negative, a period of 0 seconds or fewer fails as well.
            if (schedule.PrepareSeconds < 0 || schedule.LifeSeconds <= schedule.PrepareSeconds)
                throw new FormatException("A period must be longer than its preparation.");
            server.WonderSchedule = schedule;
            return $"A period lasts {schedule.LifeSeconds} s, of which {schedule.PrepareSeconds} s are preparation.";
        });
    }

    Command Events()
    {
        var last = new Option<int>("--last") { Description = "How many to list.", DefaultValueFactory = _ => 50 };
        return Acting(new Command("events", "List the latest analytics events.") { last }, (given, server, _) => string.Join(
            Environment.NewLine,
            server.Events.Latest(given.GetValue(last))
                .Select(one => $"{one.Utc:u}  {one.Source,-13}  {one.Name}  {one.Parameters}")
                .DefaultIfEmpty("No events.")));
    }

    Command Connection(string name, string description, bool isOffline) => Acting(new Command(name, description), (_, server, _) =>
    {
        server.IsOffline = isOffline;
        return $"The backend is {name}.";
    });

    /// <summary>Gives a command its action, which answers with what to print or throws a <see cref="FormatException"/>.</summary>
    Command Acting(Command command, Func<ParseResult, BackendServer, Settings, string> act)
    {
        // The body runs when the subcommand is invoked, so building the tree opens no server.
        command.SetAction(given =>
        {
            var folder = given.GetRequiredValue(_dataFolder);
            var settings = Settings.Load(Repository.Assets, folder);
            using var server = new BackendServer(settings.Backend.DatabasePath(folder));
            // Only a FormatException from act or the printing becomes a message and exit code 1.
            // Other exceptions, and those from loading the settings or opening the server, go on
            // to the caller.
            try
            {
                given.InvocationConfiguration.Output.WriteLine(act(given, server, settings));
                return 0;
            }
            catch (FormatException mistake)
            {
                given.InvocationConfiguration.Error.WriteLine(mistake.Message);
                return 1;
            }
        });
        return command;
    }
}
