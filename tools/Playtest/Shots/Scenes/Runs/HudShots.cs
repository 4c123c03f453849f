/*
 * Fills the HUD's widgets directly and photographs them under the keyboard and then under a pad.
 * Fill runs once, and the second picture relies on what it left behind. It writes texts, sprites
 * and amounts straight to the widgets and the saved values, and refreshes the automatic buttons at
 * the end.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Text;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>The HUD by itself, with something on every widget, for the keyboard and for a gamepad.</summary>
public sealed class HudShots : ShotScene
{
    private static readonly string[] SlotIcons =
    [
        "DashIcon",
        "Firebombs_i",
        "IceShard_Icon",
        "OmegaBolt_i",
        "BasicFlask",
    ];

    /// <summary>The widgets are filled by hand, with no run behind them.</summary>
    public override bool Staged(string picture) => true;

    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.Step(2);
        game.Run(() => Fill(game.J));
        game.Step();
        shoot("hud");

        // The press makes the pad the device in use, and the focus is then moved by code to show
        // on the HUD.
        game.Press(PadButton.RightShoulder);
        game.Run(() => game.J.hudManager.AttemptMoveFocus(0, -1, false));
        game.Step();
        shoot("hud-gamepad");
    }

    private static void Fill(J j)
    {
        var b = j.b;
        // Hides the layers that come after uiStack among the canvas's children, and so are drawn
        // over the HUD. With uiStack at index 3, the first four children stay.
        foreach (var layer in b.uiCanvas.Node.Children.Skip(b.uiStack.ChildIndex + 1))
            layer.Active = false;

        // Slots count from 1 while the array counts from 0, so "DashIcon" at index 0 goes to slot
        // 1.
        for (int i = 0; i < SlotIcons.Length; i++)
        {
            b.hotbarItems[i].hotbarItem = new HotbarItem { j = j, slot = i + 1 };
            b.hotbarItems[i].Setup(Sprite.Named(SlotIcons[i]));
        }
        b.hotbarItems[2].SetCooldownState(0.4f);
        b.hotbarItems[0].topText.Text = "2";

        // Three flasks are spawned and the first two filled, so that the picture has a spent one
        // as well.
        for (int i = 0; i < 3; i++)
        {
            var charge = b.flaskIcon.Spawn(b.flaskContainer);
            charge.icon.Sprite = Sprite.Named(SlotIcons[4]);
            charge.SetFilled(i < 2);
        }

        (j.miscValues.wizardHp, j.miscValues.gold, j.miscValues.lumar, j.miscValues.magicDice) = (74, 1280, 37, 2.5f);
        (b.locationZone.Text, b.waveText.Text) = (S.sx("Zone {x}", "3"), S.s("Pillars"));
        b.levelBar.Width = 420;
        b.equipIndicatorTransform.Active = true;
        j.hudManager.RefreshAutoButtons();
    }
}
