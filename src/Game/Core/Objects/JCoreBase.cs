using LumarOrrivane.Core.Events;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.State;

namespace LumarOrrivane.Core.Objects;

/// <summary>
/// What plain game objects (<see cref="JCore"/>) and scene objects (<see cref="JCoreMB"/>) have in common: an
/// identity, bus subscriptions, and the protocol by which menus, tooltips and choice windows talk to them.
/// </summary>
public partial interface JCoreBase
{
    /// <summary>The root that made this object, and its way to every manager.</summary>
    J j { get; set; }

    /// <summary>The catalogue entry that gives the name, description and sprite.</summary>
    ID id { get; set; }

    List<EventListener> eventListeners { get; }

    string Name { get; }
    string Desc { get; }
    Sprite? sprite { get; }

    /// <summary>What a tooltip anchors itself to. Without one, no tooltip opens.</summary>
    UiRect? rtransform { get; }
    Direction TooltipLocation { get; }
    float xOffset { get; }
    float yOffset { get; }
    float yOffsetBottom { get; }

    /// <summary>Called once by the object's creator, after it has set <see cref="j"/>.</summary>
    void MyInit();

    void Register(MasterEvent masterEvent);
    void UnRegister(MasterEvent masterEvent);
    void ClearListeners();

    /// <summary>Runs each frame while the object is one of the input controller's users.</summary>
    void CheckInputs();

    /// <summary>Runs each frame while the object is a time controller; it may set the world's speed.</summary>
    void ControlTime();

    void Select();
    void DeSelect();
    void OnClicked() { }

    string TitleText();
    string SubTitleText();

    /// <param name="altText">True on a choice card, false in a tooltip.</param>
    string DescText(bool altText);

    string CostText(bool altText) => "";
    bool Available() => true;
    bool Unlocked() => true;

    bool LaunchTooltip();
    bool TooltipClosed();
    void OnTooltipButton(int button);

    // What a choice window asks of, and tells, the owner of the choice.
    bool CanExit();
    bool CanReroll();
    void Reroll(int extra);
    void OptionPicked(JCoreBase picked);

    void Misc();
    void MyDestroy();
    void Free();
    void Close() { }
}
