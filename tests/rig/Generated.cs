using CsCheck;

namespace Snugfit.Tests;

/// <summary>Generated input that is the same in every run, so that a test fails for a change and never by chance.</summary>
static class Generated
{
    /// <summary>Tries the first <paramref name="count"/> inputs; the one that fails is shrunk and printed. Raise the count to soak.</summary>
    public static void ForEach<T>(this Gen<T> inputs, int count, Action<T> check)
    {
        for (var seed = 0ul; seed < (ulong)count; seed++)
        {
            try
            {
                check(inputs.Generate(new PCG(1, seed), null, out _));
            }
            catch (Exception)
            {
                inputs.Sample(check, seed: new PCG(1, seed).ToString(), iter: 10 * count, threads: 1);
                throw;
            }
        }
    }
}
