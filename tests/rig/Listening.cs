namespace Snugfit.Tests;

/// <summary>Lets a test stand in for the sound device.</summary>
static class Listening
{
    /// <summary>A clip that holds one level throughout, so that what is heard tells the gain.</summary>
    public static AudioClip Level(float level, float seconds) =>
        new([.. Enumerable.Repeat((short)(level * 32768), (int)(seconds * 8000))], 8000);

    /// <summary>Lets time pass, pulling a frame's worth of sound after each frame, and gives the left channel.</summary>
    public static float[] Hear(this TestHost host, float seconds)
    {
        var heard = new List<float>();
        var stereo = new float[Mixer.SampleRate / 60 * Mixer.Channels];
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
        {
            host.Step();
            host.Runtime.Audio.Mix(stereo);
            heard.AddRange(stereo.Where((_, index) => index % Mixer.Channels == 0));
        }

        return [.. heard];
    }

    /// <summary>The level that is heard after some seconds.</summary>
    public static float LevelAfter(this TestHost host, float seconds = 0.05f) => host.Hear(seconds)[^1];

    public static float LargestStep(this IEnumerable<float> samples) => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
