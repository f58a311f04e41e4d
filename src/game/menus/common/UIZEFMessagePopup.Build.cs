/*
 * Lays out the popup that adds video and price offers to the plain questions. The video and price
 * buttons are made before the popup, which needs the veil and the price's icon and label as its
 * parts; their clicks are attached after it, since the handlers are its own methods. All rows
 * share one strip at the bottom of the dialog.
 */
namespace Snugfit.Game;

public sealed partial class UIZEFMessagePopup
{
    const float ButtonWidth = 370;

    public static UIPopup Build(Node parent)
    {
        var dialog = parent.Dialog(Palette.Yellow, height: 600);
        var buttons = dialog.Body.AddRect("Rows").Dock(Anchor.Bottom, Look.ButtonHeight);
        // Makes a row for every value of the enum, so a type added there gets one without a change
        // here, though an empty one until buttons are added. The lambda names its return type to
        // make the dictionary's values VQToggle, whatever ButtonRow returns.
        var rows = Enum.GetValues<MessageBoxType>().ToDictionary(type => type, VQToggle (type) => buttons.ButtonRow($"{type}Row"));

        // This veil is discarded because OnShowing updates only the one in the AdsOrBuy row.
        var autoVideo = Video(MessageBoxType.AutoAds, out _);
        // Made before the pay button so that the video comes first in the row they share.
        var video = Video(MessageBoxType.AdsOrBuy, out var veil);
        var pay = rows[MessageBoxType.AdsOrBuy].Node.Button("Pay", Palette.Go, out var payFace).Sized(ButtonWidth, Look.ButtonHeight);
        var price = payFace.Row("Price", spacing: 12);
        var box = dialog.RunBy(new UIZEFMessagePopup
        {
            TitleLabel = dialog.Title,
            MessageLabel = dialog.Body.Label("Message", TextStyle.Body with { Size = 50 }).Stretch(24, -20, 24, Look.ButtonHeight + 30),
            Rows = rows,
            UiMoneyController = UIMoneyController.Build(dialog.Root, showCoin: false, showEnergy: false).Inactive(),
            CostResourceIcon = price.Picture("CostIcon").Sized(80, 80),
            CostResourceCount = price.Label("Cost", TextStyle.Title.On(Palette.Go)).FitWidth(height: 90),
            ImgDisable = veil,
            Untitled = dialog.Untitled,
        });

        Add(MessageBoxType.OK, "MessagePopup/txtOk", Palette.Go, box.OnOKClick);
        Add(MessageBoxType.OK_Cancel, "MessagePopup/txtCancel", Palette.Plain, box.OnCancelClick);
        Add(MessageBoxType.OK_Cancel, "MessagePopup/txtOk", Palette.Go, box.OnOKClick);
        Add(MessageBoxType.Yes_No, "MessagePopup/txtNo", Palette.Plain, box.OnNoClick);
        Add(MessageBoxType.Yes_No, "MessagePopup/txtYes", Palette.Go, box.OnYesClick);
        autoVideo.Listen(box, box.OnAutoAdsClick);
        video.Listen(box, box.OnAdsNotBuyClick);
        pay.Listen(box, box.OnBuyNotAdsClick);
        return box;

        void Add(MessageBoxType type, string term, Tone tone, Action answer) =>
            rows[type].Node.Button(term, tone).Sized(ButtonWidth, Look.ButtonHeight).Listen(box, answer);

        // Leaves the click unattached, as the popup that answers it does not exist yet when this
        // runs.
        UIButton Video(MessageBoxType type, out Node unavailable)
        {
            var button = rows[type].Node.VideoButton("Watch", out var room, out unavailable).Sized(ButtonWidth, Look.ButtonHeight);
            room.Term("MessagePopup/txtWatch", TextStyle.Heading.On(Palette.Video));
            return button;
        }
    }
}
