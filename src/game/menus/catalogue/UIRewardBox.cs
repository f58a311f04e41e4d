/*
 * Shows a chest in one of three states and passes its clicks on to an owner. Build wires the
 * button once to OnRewardBoxClick; from then on Setup decides the picture, the effects and the
 * callback, and may be called again whenever the state changes. A click does not change the state
 * by itself: that takes another Setup.
 */
namespace ZEF;

/// <summary>The chest of a room type or a theme: shut, bursting to be opened, or empty.</summary>
public sealed class UIRewardBox : Widget
{
    public enum State { Preview, ReadyToOpen, Opened }

    public required Image ImgRewardBox { get; init; }
    public required UIButton BtnRewardBox { get; init; }
    public required UIPunchScaleEffect PunchEffect { get; init; }
    public required Node ObjReadyToOpenEffect { get; init; }
    public required Node ObjOpenEffect { get; init; }
    public AudioName SfxTapPrevew { get; init; } = AudioName.Tap;
    public AudioName SfxTapOpen { get; init; } = AudioName.Congratulation;
    public bool CanClickOnOpened { get; init; } = true;
    public Action? ActionOnBoxClick { get; set; }
    public State CurrentState { get; private set; }

    public static UIRewardBox Build(Node parent)
    {
        var button = parent.Pressable("Chest", out var body);
        button.OnClick.TriggerAction.AudioName = "";
        var ready = body.AddRect("Ready").Inset(-56);
        ready.Picture("Glow", LookSprites.Glow);
        ready.Rays(Palette.Yellow.Wash);
        var opening = body.Rays(Palette.Yellow.Shine).Inset(-90);
        var picture = body.Picture("Picture");

        var chest = button.Node.Add(new UIRewardBox
        {
            ImgRewardBox = picture,
            BtnRewardBox = button,
            PunchEffect = picture.Node.Add(new UIPunchScaleEffect()),
            ObjReadyToOpenEffect = ready,
            ObjOpenEffect = opening.Node,
        });
        button.Listen(chest, chest.OnRewardBoxClick);
        chest.DisableAllEffect();
        return chest;
    }

    public void Setup(State state, Action? onClick)
    {
        (CurrentState, ActionOnBoxClick) = (state, onClick);
        // Ends the rays of ShowOpenEffect too, so to burst over a chest that has just become
        // Opened, call Setup first and ShowOpenEffect after it.
        DisableAllEffect();
        ImgRewardBox.ShowSprite(UISceneMenu.Atlas, state switch
        {
            State.ReadyToOpen => "ChestReady",
            State.Opened => "ChestOpened",
            _ => "ChestClosed",
        });
        // Only an opened chest can refuse clicks, and only with CanClickOnOpened false; by default
        // it stays clickable in all three states.
        BtnRewardBox.Interactable = state != State.Opened || CanClickOnOpened;
        PunchEffect.IsEnabled = ObjReadyToOpenEffect.IsActive = state == State.ReadyToOpen;
    }

    public void OnRewardBoxClick()
    {
        // The callback runs before the sound is picked from CurrentState, so a callback that calls
        // Setup at once also decides which sound plays.
        ActionOnBoxClick?.Invoke();
        (CurrentState == State.ReadyToOpen ? SfxTapOpen : SfxTapPrevew).Play();
    }

    /// <param name="disableAfter">In seconds.</param>
    public void ShowOpenEffect(float disableAfter = 1.5f)
    {
        ObjOpenEffect.IsActive = true;
        After(disableAfter, () => ObjOpenEffect.IsActive = false);
    }

    public void DisableAllEffect() => PunchEffect.IsEnabled = ObjReadyToOpenEffect.IsActive = ObjOpenEffect.IsActive = false;
}
