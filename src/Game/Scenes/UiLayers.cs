using LumarOrrivane.Build.Choices;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Messages;
using LumarOrrivane.Meta.Embark;
using LumarOrrivane.Meta.Menus;
using LumarOrrivane.Meta.Tome;
using LumarOrrivane.Meta.Tree;
using LumarOrrivane.Run.Details;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Run.Map.Window;
using LumarOrrivane.Run.Tutorial;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Scenes;

/// <summary>The children of the main canvas, from the back to the front.</summary>
public static class UiLayers
{
    public static IUiElement[] Build(B b) =>
        [
            // What is pinned to the world.

            // The HUD lies over the dimmers, so that its buttons and tooltips work while a window is open.
            Ui.Layer("Dimmers").IntoRect(out b.dimmerStack),
            HudLayout.Build(b),
            Ui.Layer(
                    "Windows",
                    EquipLayout.Build(b),
                    OptionChoiceLayout.Build(b),
                    MapLayout.Build(b),
                    MessageLayout.Panel(b)
                )
                .IntoRect(out b.uiStack),
            TutorialLayout.Banner(b),
            VictoryLayout.Build(b),
            // What flies over the windows: loot on its way to the HUD.
            Ui.Layer("FlyingLoot").IntoRect(out b.flyingItemParent),
            // The screens between runs lie within the navigation bar. Banners slip in just after it.
            NavBarLayout.Build(
                b,
                EmbarkLayout.Build(b, portrait: false).Into(out b.lEmbarkScreenMB),
                EmbarkLayout.Build(b, portrait: true).Into(out b.pEmbarkScreenMB),
                LumarCoreLayout.Build(b),
                TomeLayout.Build(b),
                RunOverLayout.Build(b, portrait: false),
                RunOverLayout.Build(b, portrait: true)
            ),
            // The main menu. Tooltips slip in just before it, the message panel just after it.
            MainMenuLayout.Build(b),
            CreditsLayout.Build(b),
        ];
}
