/*
 * Steps, sets or estimates the quality level, and each of these ways ends in SetLevel. The level
 * itself lives in the engine and is read back on each query, while the two effect flags are kept
 * here and change only in SetLevel. Listeners are told last, when level and flags already agree.
 */
namespace Orvo.Utils;

/// <summary>Sets the engine's quality level, by hand or from what the computer can do, and tells what that level allows.</summary>
public sealed class QualityManager : Singleton<QualityManager>
{
    readonly RenderQuality _engine = RenderQuality.Current;

    public bool EnableImageEffects { get; private set; } = true;
    public bool EnableReflection { get; private set; } = true;
    public Signal OnQualityChanged { get; } = new();

    public QualityLevel GetQualityLevel() => _engine.Level is 1 or 2 ? (QualityLevel)_engine.Level : QualityLevel.Low;

    public bool IsMinQuality() => GetQualityLevel() == QualityLevel.Low;

    public bool IsMaxQuality() => GetQualityLevel() == QualityLevel.High;

    public void IncreaseLevel()
    {
        if (!IsMaxQuality())
            SetLevel(GetQualityLevel() + 1);
    }

    public void DecreaseLevel()
    {
        if (!IsMinQuality())
            SetLevel(GetQualityLevel() - 1);
    }

    public void SetLevel(QualityLevel level)
    {
        // Levels are cast to engine numbers, so nothing is set unless both sides have equally
        // many.
        if (!CheckLevelNames() || !Enum.IsDefined(level))
            return;
        // Set before the early return, because the flags start out true: asking for the level the
        // engine already has still corrects them, without raising the signal.
        EnableImageEffects = level >= QualityLevel.Medium;
        EnableReflection = level == QualityLevel.High;
        if (_engine.Level == (int)level)
            return;
        _engine.Level = (int)level;
        OnQualityChanged.Raise();
    }

    /// <summary>Picks the best level whose pixels the computer is likely to fill in time.</summary>
    public void AutoDetectQualityLevel()
    {
        if (!CheckLevelNames())
            return;

        var (device, pixels) = (Runtime.Current.Options.Device, Runtime.Current.PixelSize);
        Log.Info("System Info: shaderLevel={0} vram={1} cpus={2}", device.ShaderLevel, device.GraphicsMegabytes, device.ProcessorCount);
        var rate = EstimateFillRate(device);
        // At 1920x1080 this gives about 65.8, so High needs a rate above 6581 and Medium one above
        // 1974. Shader level 30 with 4 processors and 256 MB rates 6000, hence Medium; 512 MB
        // doubles that to 12000, hence High.
        var need = (pixels.X * pixels.Y + 120000) * 0.00003f;
        var level = need * 100 < rate ? QualityLevel.High : need * 30 < rate ? QualityLevel.Medium : QualityLevel.Low;
        Log.Info("Auto detect quality: {0}x{1} need {2} has {3} = {4} level", pixels.X, pixels.Y, need, rate, level);
        SetLevel(level);
    }

    static int EstimateFillRate(DeviceFacts device)
    {
        var rate = device.ShaderLevel switch { < 10 => 1000, < 20 => 1300, < 30 => 2000, _ => 3000 };
        rate *= device.ProcessorCount switch { <= 2 => 1, <= 5 => 2, _ => 3 };
        return device.GraphicsMegabytes switch { <= 128 => rate / 2, < 512 => rate, _ => rate * 2 };
    }

    bool CheckLevelNames()
    {
        var matches = Enum.GetValues<QualityLevel>().Length == _engine.Levels.Count;
        if (!matches)
            Log.Error("Please update eQualityLevel to the new quality levels.");
        return matches;
    }
}
