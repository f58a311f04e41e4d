/*
 * Checks how the quality level is chosen from the device and then adapted to the frame rate. The
 * level lives in the shared QualityManager, which QualityAdaptive changes while it runs; each test
 * makes its own host first and reads the manager afterwards.
 */
namespace Snugfit.Tests;

public class QualityTests
{
    /// <summary>
    /// Each rate is held for five seconds. Steady 60 ends the adaptation at High, steady 20 carries
    /// it down to Low, and 20, 60, 20 stops it at Medium because the rate keeps changing direction.
    /// </summary>
    [Theory]
    [InlineData(QualityLevel.High, 60, 60, 60, 60)]
    [InlineData(QualityLevel.Low, 20, 20, 20, 20, 20, 20, 20, 20)]
    [InlineData(QualityLevel.Medium, 20, 60, 20)]
    public void Adaptation_ends_once_the_rate_is_calm_or_the_level_keeps_flipping(QualityLevel end, params int[] rates)
    {
        using var host = new TestHost();
        var adaptive = host.Scene.Add(new QualityAdaptive());
        // Runs a frame without using up any of the first five seconds.
        host.Step(seconds: 0);
        foreach (var rate in rates)
        {
            // Checked before each stretch, so the component must end during the last one and not
            // earlier.
            Assert.True(adaptive.IsAlive);
            host.Wait(5, 1f / rate);
        }

        Assert.Equal((false, end), (adaptive.IsAlive, QualityManager.Instance.GetQualityLevel()));
    }

    [Theory]
    [InlineData(45, 8, 1024, QualityLevel.High, true, true)]
    [InlineData(35, 4, 256, QualityLevel.Medium, true, false)]
    [InlineData(30, 2, 128, QualityLevel.Low, false, false)]
    public void The_level_and_its_features_follow_the_device(
        int shader, int cpus, int vram, QualityLevel level, bool effects, bool reflection)
    {
        using var host = new TestHost(configure: run =>
            run with { Device = run.Device with { ShaderLevel = shader, ProcessorCount = cpus, GraphicsMegabytes = vram } });
        host.Runtime.PixelSize = Screen.Size;
        var (quality, changes) = (QualityManager.Instance, 0);
        quality.OnQualityChanged.Listen(null, () => changes++);
        quality.AutoDetectQualityLevel();

        Assert.Equal((level, effects, reflection), (quality.GetQualityLevel(), quality.EnableImageEffects, quality.EnableReflection));
        // High is the level at the start, so detecting it again raises no event; a lower level
        // raises exactly one.
        Assert.Equal(level == QualityLevel.High ? 0 : 1, changes);
    }

    [Fact]
    public void An_engine_with_other_levels_is_left_alone()
    {
        using var host = new TestHost();
        // One level too many makes the engine's list differ from the enum, so SetLevel logs an
        // error and leaves the maximum in place.
        RenderQuality.Current.Levels = [.. RenderQuality.Current.Levels, default];
        QualityManager.Instance.SetLevel(QualityLevel.Low);

        Assert.True(QualityManager.Instance.IsMaxQuality());
        Assert.Equal(["Please update eQualityLevel to the new quality levels."], host.Logged(LogLevel.Error));
    }
}
