namespace Snugfit.Game;

/// <summary>Takes a framed picture of the screen without its buttons, saves it, and hands it to the share sheet.</summary>
public sealed class ShareManager : ManualSingletonMono<ShareManager>
{
    /// <summary>Inside the data folder.</summary>
    public const string FolderName = "pictures";

    readonly List<Node> _hidden = [];

    /// <summary>Shown only in the picture.</summary>
    public required Node ScreenshotPanel { get; init; }

    /// <summary>What must be in no picture, whoever takes it.</summary>
    public List<Node> AlwaysOff { get; } = [];

    public static ShareManager Build(Node canvas)
    {
        var panel = canvas.AddRect("ScreenshotPanel");
        var frame = panel.Panel("Frame", Color.Clear, radius: 64).Inset(-16);
        (frame.BorderColor, frame.BorderWidth) = (Palette.Card, 40);
        var mark = panel.AddRect("Mark").At(Anchor.Bottom, 0, 70, 440, 140).Slab(Palette.Pink, radius: 52, lip: 14);
        mark.Label("Wordmark", TextStyle.Hero.On(Palette.Pink) with { Size = 84 }).Text = LoadingScreen.Wordmark;
        return canvas.Add(new ShareManager { ScreenshotPanel = panel });
    }

    /// <param name="fileName">Without its extension.</param>
    /// <param name="onComplete">Runs once the file has been written and the sheet asked to open.</param>
    /// <param name="onFailed">Runs instead when there is no file; the player has been told.</param>
    public void TakeSSAndShare(string fileName, IEnumerable<Node>? lstOffWhenShare, Action? onComplete, Action? onFailed = null)
    {
        SetupBeforeTakeSS(lstOffWhenShare);
        After(Wait.EndOfFrame, () =>
        {
            using var picture = Capture();
            (ShareSSFile(picture, fileName) ? onComplete : onFailed)?.Invoke();
        });
    }

    /// <returns>Whether the file was written.</returns>
    public bool ShareSSFile(Texture? picture, string fileName)
    {
        if (Write(picture, fileName) is not { } path)
        {
            UIManager.ShowAlertMessage(LocalizationManager.GetString("Share/txtFailed"), AlertType.Error);
            return false;
        }

        Runtime.Require<IShareSheet>().Open(new ShareRequest(path, LocalizationManager.GetString("txtMessageHashTag")));
        return true;
    }

    public void SetupBeforeTakeSS(IEnumerable<Node>? lstOffWhenShare)
    {
        _hidden.AddRange(AlwaysOff.Concat(lstOffWhenShare ?? []).Where(node => node.IsActive));
        _hidden.ForEach(node => node.IsActive = false);
        ScreenshotPanel.IsActive = true;
    }

    /// <summary>Brings back what <see cref="SetupBeforeTakeSS"/> hid, and nothing that was hidden before it.</summary>
    public void SetupAfterTakeSS()
    {
        _hidden.ForEach(node => node.IsActive = true);
        _hidden.Clear();
        ScreenshotPanel.IsActive = false;
    }

    /// <summary>Does nothing: every picture is saved.</summary>
    public void AskToSaveSS(Texture? picture) { }

    protected override void OnWake()
    {
        base.OnWake();
        ScreenshotPanel.IsActive = false;
    }

    Texture Capture()
    {
        try
        {
            return Screen.Capture();
        }
        finally
        {
            SetupAfterTakeSS();
        }
    }

    string? Write(Texture? picture, string fileName)
    {
        var folder = Path.Combine(Runtime.Options.DataFolder, FolderName);
        if (picture == null || ContentFiles.Within(folder, fileName + ".png") is not { } path)
        {
            Log.Error("Error!, Can't take SS !!!");
            return null;
        }

        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(path, picture.EncodePng());
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error("The picture could not be written: {0}", failure.Message);
            return null;
        }
    }
}
