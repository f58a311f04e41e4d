namespace ZEF.CloudFunc;

/// <summary>Puts the functions client at hand in a developer's scene.</summary>
public sealed class TestCloudFunc : Component
{
    public ICloudFunctions? Functions { get; private set; }

    protected override void OnStart() => Functions = Runtime.Require<ICloudFunctions>();
}
