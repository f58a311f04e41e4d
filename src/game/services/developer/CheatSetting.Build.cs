/*
 * Builds the test overlay with its buttons and a reminder label for each LocalNotiType, stacked 60
 * apart from the bottom. The overlay starts inactive, and the component's OnFrame then shows or
 * hides it by IsTestMode.
 */
namespace Snugfit.Game;

public sealed partial class CheatSetting
{
    public static CheatSetting Build(Node canvas)
    {
        var overlay = canvas.AddRect("TestOverlay").Inactive();
        var reminder = TextStyle.Caption.Left with { Color = Color.White, Outline = Palette.Ink };
        var setting = canvas.Add(new CheatSetting
        {
            Overlay = overlay,
            Reminders =
            [
                .. Enum.GetValues<LocalNotiType>()
                    .Select((_, row) => overlay.Label("Reminder", reminder).At(Anchor.BottomLeft, 20, 60 * row, 800, 44)),
            ],
        });

        AddButton("Developer/btnSignOut", Palette.Pink, 20, 20, setting.OnSignOutClick);
        AddButton("Developer/btnGuest", Palette.DarkGreen, 400, 20, setting.OnGuestSignInClick);
        AddButton("Developer/btnPushNoti", Palette.Cyan, 20, 140, setting.OnPushNotificationClick);
        return setting;

        // Takes top as a distance down from the corner and negates it, so 140 is placed at -140.
        // At 320 wide, the columns at 20 and 400 leave a gap of 60.
        void AddButton(string term, Tone tone, float left, float top, Action onClick) =>
            overlay.Button(term, tone).At(Anchor.TopLeft, left, -top, 320, 100).Listen(setting, onClick);
    }
}
