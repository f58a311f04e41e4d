/*
 * Builds the bug-report dialog on a canvas and connects its controls to the controller's handlers.
 * The bug button comes from the caller and joins one toggle group with the dialog's container,
 * which is what lets the two take turns on screen. Container and overlay start inactive; pressing
 * the button only requests a report, and the form opens when the screenshot arrives.
 */
namespace Snugfit.Game;

public sealed partial class BugReportController
{
    public static BugReportController Build(Node canvas, UIButton bugButton)
    {
        var dialog = canvas.Dialog(Palette.Pink, height: 1440);
        var body = dialog.Body;
        dialog.Title.ShowTerm("Developer/btnBug");

        var photo = body.Card("Photo", radius: 20).At(Anchor.Top, 0, 0, 446, 768);
        var preview = photo.Picture("Preview").Inset(16);
        var sent = photo.Seal("Sent", Glyph.Tick, Palette.Go).Sized(200, 200);
        // The limit covers the typed text alone; OnSubmitClick adds the map suffix afterwards, so
        // the summary sent can be longer.
        var summary = body.Field("Developer/lblSummary", maxLength: 300, wraps: true).Dock(Anchor.Top, 270, offset: 810);
        var advertisement = body.Button("Developer/btnTestAd", Palette.Video, Glyph.Video)
            .At(Anchor.BottomLeft, 0, 0, 376, Look.ButtonHeight);
        var submit = body.Button("Developer/btnSend", Palette.Go).At(Anchor.BottomRight, 0, 0, 376, Look.ButtonHeight);

        var group = dialog.Root.Add(new UIVQToggleGroup());
        var controller = dialog.Root.Add(new BugReportController
        {
            BugButton = group.AddMember(bugButton.Node),
            Form = group.AddMember(dialog.Container.Inactive()),
            Overlay = dialog.Overlay.Inactive(),
            IpfSummary = summary,
            Preview = preview,
            SprDefault = LookSprites.Rays,
            SentMark = sent,
        });
        bugButton.Listen(controller, controller.OnBugClick);
        submit.Listen(controller, controller.OnSubmitClick);
        // Submitting from the field takes the same path as the button, and the controller's
        // ActOnce keeps the two from sending one report twice.
        summary.Submitted.Listen(controller, _ => controller.OnSubmitClick());
        advertisement.Listen(controller, controller.OnTestAdvertisementClick);
        dialog.Close.Listen(controller, controller.OnCloseClick);
        return controller;
    }
}
