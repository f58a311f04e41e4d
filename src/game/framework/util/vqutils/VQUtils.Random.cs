using System.Buffers.Text;

namespace Orvo.Utils;

// Every draw comes from the run's one random source, and no range includes its upper end.
public static partial class VQUtils
{
    public static int RandomInt(int max) => Runtime.Current.Random.Next(max);

    public static int RandomInt(int min, int max) => Runtime.Current.Random.Next(min, max);

    public static int GetRandomFormDistance(int min, int max) => min < max ? RandomInt(min, max) : min;

    /// <summary>Draws from a range written as "5-10". One that cannot be read is logged and gives 0.</summary>
    public static int GetRandomFormDistance(string? str) => GetRandomFormDistance(str, ["-"]);

    public static int GetRandomFormDistance(string? str, string[] split)
    {
        if (str?.Split(split, StringSplitOptions.RemoveEmptyEntries) is [var low, var high, ..]
            && int.TryParse(low, Culture, out var min) && int.TryParse(high, Culture, out var max))
            return GetRandomFormDistance(min, max);

        Log.Error($"GetRandomFormDistance Error:'{str}' does not hold two whole numbers.");
        return 0;
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i >= 1; i--)
        {
            var other = RandomInt(i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Always zero, whatever it is given.</summary>
    public static Vector2 RandomPositionAroundPos(Vector2 curPos, float radius) => Vector2.Zero;

    public static string GenerateUid() => Guid.NewGuid().ToString();

    public static string CreatLongUID() => GenerateUid();

    /// <summary>22 characters that are safe in an address or a file name.</summary>
    public static string CreatShortUID() => Base64Url.EncodeToString(Guid.NewGuid().ToByteArray());
}
