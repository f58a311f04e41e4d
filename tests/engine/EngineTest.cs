using SkiaSharp;

namespace Snugfit.Tests;

/// <summary>An empty run for each test, and a journal of what happened in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    readonly List<string> _journal = [];

    protected TestHost Host { get; } = new();
    protected Node Scene => Host.Scene;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A sprite of 100 x 100 pixels and as many world units, in upright stripes of equal width.</summary>
    protected static Sprite Stripes(params Color[] colors) => new("stripes", Texture.Paint(100, 100, canvas =>
    {
        foreach (var (index, color) in colors.Index())
        {
            using var paint = new SKPaint { Color = color.ToSkia() };
            canvas.DrawRect(index * 100f / colors.Length, 0, 100f / colors.Length, 100, paint);
        }
    }), pixelsPerUnit: 1);

    protected void Note(string entry) => _journal.Add(entry);

    /// <summary>Checks what was noted since the last check.</summary>
    protected void AssertNoted(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _journal));
        _journal.Clear();
    }

    protected void ForgetNotes() => _journal.Clear();

    protected void AssertColorAt(float x, float y, Color expected)
    {
        using var picture = Host.Draw(Screen.Width, Screen.Height);
        var (wanted, drawn) = (expected.ToSkia(), picture.GetPixel((int)x, Screen.Height - 1 - (int)y));
        var difference = Math.Abs(wanted.Red - drawn.Red) + Math.Abs(wanted.Green - drawn.Green) + Math.Abs(wanted.Blue - drawn.Blue);
        Assert.True(difference <= 6, $"At {x}, {y} there is {drawn} instead of {wanted}.");
    }
}
