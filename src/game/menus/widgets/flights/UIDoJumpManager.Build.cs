/*
 * Builds the manager with two pools, one for single icons and one for swarms of five, each with
 * its own container under the canvas. A pool gets a function that builds a whole group, with one
 * jumper for each JumpSetting.
 */
namespace Snugfit.Game;

public sealed partial class UIDoJumpManager
{
    public static UIDoJumpManager Build(LayoutRect canvas)
    {
        // Duration and delay are the same for all five, so they part in height and pace but land
        // together.
        JumpSetting[] swarm =
        [
            new(Power: 320, Ease: Ease.InCubic), new(Power: -160, Ease: Ease.InQuad), new(Power: 220, Ease: Ease.InSine),
            new(Power: -60, Ease: Ease.Linear), new(Power: 120, Ease: Ease.InOutSine),
        ];
        return canvas.Add(new UIDoJumpManager
        {
            PoolSingle = Pool("Single", [new JumpSetting(Power: 170, Ease: Ease.InOutSine)]),
            PoolMultiply = Pool("Multiply", swarm),
        });

        PomeliObjectPool Pool(string name, JumpSetting[] jumps)
        {
            var container = canvas.AddRect(name);
            return container.Add(new PomeliObjectPool(parent => BuildGroup(parent, canvas, jumps), container));
        }
    }

    static UIDoJumpGroup BuildGroup(Node parent, LayoutRect canvas, JumpSetting[] jumps)
    {
        var group = parent.AddRect("Flight");
        return group.Add(new UIDoJumpGroup([.. jumps.Select(Jumper)]));

        UIDoJump Jumper(JumpSetting jump)
        {
            var item = UIItem.BuildBadge(group, prefix: "").Sized(140, 140);
            // OwnSetting counts only when Play is given no setting.
            return item.Node.Add(new UIDoJump { CanvasRect = canvas, Item = item, OwnSetting = jump });
        }
    }
}
