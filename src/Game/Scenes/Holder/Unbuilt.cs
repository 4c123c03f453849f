using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;

namespace LumarOrrivane.Scenes.Holder;

/// <summary>Widgets outside the scene, for the references whose screen has no layout yet.</summary>
public static class Unbuilt
{
    // TODO: remove this along with the last of them.
    public static UiRect Box() => Framed(new UiRect("Unbuilt"));

    public static Label Label() => Framed(Theme.Body());

    private static T Framed<T>(T element)
        where T : IUiElement => element.Do(e => Ui.Layer("OuterFrame", Ui.Layer("Frame", e)));
}
