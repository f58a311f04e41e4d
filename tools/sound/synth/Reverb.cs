namespace Snugfit.Tools.Sound;

/// <summary>A soft room: eight delay lines that feed one another, losing their treble on each round.</summary>
sealed class Reverb(double decay)
{
    const float Brightness = 0.45f;

    // In samples; primes, so that no two echoes keep falling together.
    static readonly int[] Delays = [701, 887, 1049, 1237, 1453, 1667, 1913, 2179];

    readonly float[][] _lines = Array.ConvertAll(Delays, delay => new float[delay]);
    readonly float[] _losses = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, delay / (decay * Track.Rate)));
    readonly float[] _echoes = new float[Delays.Length];
    int _time;

    public float Next(float input)
    {
        float sum = 0, output = 0;
        for (var i = 0; i < Delays.Length; i++)
        {
            _echoes[i] = float.Lerp(_echoes[i], _lines[i][_time % Delays[i]] * _losses[i], Brightness);
            sum += _echoes[i];
            output += i % 2 == 0 ? _echoes[i] : -_echoes[i];
        }

        // Reflecting about the mean spreads each echo over all the lines and adds no energy.
        for (var i = 0; i < Delays.Length; i++)
            _lines[i][_time % Delays[i]] = input + _echoes[(i + 1) % Delays.Length] - 2 * sum / Delays.Length;
        _time++;
        return output / MathF.Sqrt(Delays.Length);
    }
}
