using System.Text;

namespace Snugfit.Engine;

/// <summary>
/// Joins Vietnamese and Western European letters with accents that were typed after them. The game runs without the system's
/// Unicode library, so <see cref="string.Normalize()"/> would leave them apart.
/// </summary>
public static class Accents
{
    public static string Compose(string text)
    {
        var composed = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            var (bare, accented) = LettersFor(character);
            if (composed.Length > 0 && bare.IndexOf(char.ToLowerInvariant(composed[^1])) is >= 0 and var index)
                composed[^1] = char.IsUpper(composed[^1]) ? char.ToUpperInvariant(accented[index]) : accented[index];
            else
                composed.Append(character);
        }

        return composed.ToString();
    }

    static (string Bare, string Accented) LettersFor(char accent) => accent switch
    {
        '\u0300' => ("aeiouyâêôăơư", "àèìòùỳầềồằờừ"),
        '\u0301' => ("aeiouyâêôăơư", "áéíóúýấếốắớứ"),
        '\u0302' => ("aeoạẹọ", "âêôậệộ"),
        '\u0303' => ("aeinouyâêôăơư", "ãẽĩñõũỹẫễỗẵỡữ"),
        '\u0306' => ("aạ", "ăặ"),
        '\u0308' => ("aeiouy", "äëïöüÿ"),
        '\u0309' => ("aeiouyâêôăơư", "ảẻỉỏủỷẩểổẳởử"),
        '\u030A' => ("a", "å"),
        '\u031B' => ("ouòóõùúũọỏụủ", "ơườớỡừứữợởựử"),
        '\u0323' => ("aeiouyâêôăơư", "ạẹịọụỵậệộặợự"),
        '\u0327' => ("c", "ç"),
        _ => ("", ""),
    };
}
