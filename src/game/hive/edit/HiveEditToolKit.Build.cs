/*
 * Builds the floating bar of buttons under the stage and wires it to the editor. Build lays out
 * the nodes, then creates the component that holds them, and only then attaches gestures and
 * editor signals, since these call the component's methods. The bar starts inactive; the editor's
 * change of selection shows or hides it.
 */
namespace Snugfit.Game;

public sealed partial class HiveEditToolKit
{
    const float ButtonSide = 92;

    public static HiveEditToolKit Build(LayoutRect stage, HiveEditManager editor)
    {
        // Three buttons of 92 and two gaps of 14 take 304 of the 344 across. Beside and ChooseSide
        // measure by this size, so changing it moves where the bar floats.
        var kit = stage.AddRect("ToolKit").Sized(3 * ButtonSide + 68, ButtonSide + 40).Inactive();
        (kit.Layer, kit.PassThrough) = (LayerIdDefine.DecoUI, true);
        kit.Shadow(drop: 6);
        var circle = kit.Panel("Circle", Palette.Card, Box.Round);
        circle.BorderWidth = 7;

        var row = kit.Row("Buttons", spacing: 14);
        var remove = row.IconButton("Remove", Glyph.Bin, Palette.Pink, ButtonSide);
        var rotate = row.IconButton("Rotate", Glyph.Rotate, Palette.Cyan, ButtonSide);
        var ok = row.AddRect("Ok").Sized(ButtonSide, ButtonSide + 8);
        var toolKit = kit.Add(new HiveEditToolKit
        {
            EditManager = editor,
            Footprint = editor.Node.Add(new HiveFootprint()),
            Stage = stage,
            Group = kit.Add(new CanvasGroup()),
            Circle = circle,
            OkOn = OkPicture(ok, "On", Palette.Go),
            OkOff = OkPicture(ok, "Off", Palette.Grey),
        });

        Route(kit, null);
        Route(remove.Node, toolKit.OnTapRemove);
        Route(rotate.Node, toolKit.OnTapRotate);
        // The tap sits on the parent of both pictures, so it is heard whichever one shows; OnTapOk
        // decides by the status.
        Route(ok, toolKit.OnTapOk);
        editor.OnChangeCurrentEvent.Listen(toolKit, toolKit.OnChangeCurrent);
        editor.OnStatusChange.Listen(toolKit, toolKit.SetValid);
        editor.OnDragChange.Listen(toolKit, toolKit.OnDragChange);
        return toolKit;

        void Route(Node part, Action<Gesture>? onTap)
        {
            var trigger = part.Add(new FingerEventObjectTrigger());
            trigger.OnPan.Listen(toolKit, toolKit.OnPan);
            if (onTap != null)
                trigger.OnTap.Listen(toolKit, onTap);
        }
    }

    static UIVQToggle OkPicture(Node ok, string name, Tone tone)
    {
        var picture = ok.Alternative(name);
        picture.Node.IconButton("Tick", Glyph.Tick, tone, ButtonSide);
        return picture;
    }
}
