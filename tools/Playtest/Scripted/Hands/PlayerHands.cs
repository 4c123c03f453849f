using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Meta.Embark.Items;
using LumarOrrivane.Meta.Tree.Nodes;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.Run.Map;
using LumarOrrivane.Scenes;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Playtest.Scripted.Hands;

/// <summary>
/// Carries out what the scripted player wants on one kind of device. Steering and aiming take effect in the next step;
/// everything else steps the game itself. What cannot be done just now is left undone, for the player to try again.
/// </summary>
public abstract class PlayerHands(HeadlessGame game)
{
    /// <summary>Long enough for anything that is bought or scrapped by holding it.</summary>
    protected const float HoldSeconds = 2;
    protected const int HoldSteps = (int)(HoldSeconds * GameLoop.StepsPerSecond);

    protected HeadlessGame Game => game;

    protected J J => game.J;

    protected B B => game.B;

    /// <summary>What the hands last failed to press, and why; null once they press what they aim at.</summary>
    public string? LastMiss { get; protected set; }

    /// <summary>Walks in a direction on the ground; zero stands still.</summary>
    public abstract void Walk(Vector2 direction);

    /// <summary>Keeps casting all spells at a point on the ground.</summary>
    public abstract void Attack(Vector2 point, bool atMob);

    /// <summary>Dashes, drinks, rings the bell or switches auto-cast.</summary>
    public abstract void Use(InputAction action);

    /// <summary>Lets go of everything.</summary>
    public abstract void LetGo();

    /// <summary>Presses a widget: a menu entry, a card, an item.</summary>
    public abstract void Choose(ISceneObject widget);

    /// <summary>Leaves the window on top, which a pointer does by that widget.</summary>
    public abstract void Leave(ISceneObject closeButton);

    public abstract void DismissMessage();

    public abstract void OpenEquipment();

    public abstract void CloseEquipment();

    public abstract void TravelTo(MapNode node);

    public abstract void SwitchTab(string key);

    /// <param name="slot">From 0.</param>
    public abstract void SlotSpell(EmbarkScreenItem spell, int slot);

    public abstract void Embark();

    public abstract void Buy(LumarCoreNode node);

    public abstract void Scrap(GearUIItem item);

    public abstract void ScrapAll();

    /// <summary>With the boss's node selected.</summary>
    public abstract void ExtendMap();

    public virtual void Pause() => Use(InputAction.MainMenu);

    /// <summary>Opens the map from wherever the wizard stands, as the map station does.</summary>
    public virtual void OpenMap() => Use(InputAction.openMap);

    /// <summary>A direction on the ground as the sticks and keys give it: turned by the camera's yaw.</summary>
    protected static Vector2 ToScreen(Vector2 direction) =>
        direction == Vector2.Zero
            ? direction
            : Vector2.Transform(
                Vector2.Normalize(direction),
                Matrix3x2.CreateRotation(float.DegreesToRadians(MainCam.Yaw))
            );

    protected Vector2 FromWizard(Vector2 point) => point - new Vector2(B.player.x, B.player.y);
}
