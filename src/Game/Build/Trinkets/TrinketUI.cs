using System.Numerics;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>The HUD icon of an owned trinket. It keeps the run's two lists of trinkets in step with the icons.</summary>
public sealed partial class TrinketUI : JCoreMB
{
    /// <summary>Seconds that the glow stays lit.</summary>
    private const float triggerDuration = 0.25f;

    // From this many icons on, the row tightens.
    private const int LooseIcons = 20;
    private const float LooseSpacing = 24;
    private const float Tightening = 160;

    public Trinket trinket = null!;
    public UiRect _transform = null!;
    public UiRect scaleTransform = null!;
    public Image icon = null!;
    public Image highlighter = null!;
    public Image glow = null!;

    /// <summary>The mark shown while the final boss holds the copy.</summary>
    public Image X = null!;

    /// <summary>The counter. It lies in a row of its own, so that no neighbouring icon covers it.</summary>
    public Label text = null!;
    public UiRect textBacking = null!;
    private Node _textTransform = null!;

    private float triggerTimer;

    public bool triggered => glow.Node.Active;

    public static TrinketUI Spawn(Trinket t) => t.b.traitUI.Spawn(t.b.traitsContainer).Setup(t);

    /// <summary>Shows the counter, empty, for the kind to write in.</summary>
    public void EnableText()
    {
        textBacking.Active = true;
        text.Text = "";
    }

    public void Tint(Color color) => icon.Color = color;

    /// <summary>Starts or prolongs the flash.</summary>
    public void Trigger()
    {
        triggerTimer = triggerDuration;
        glow.Node.Active = true;
    }

    public override void FreeMemory()
    {
        int index = miscValues.currentTrinkets.IndexOf(trinket);
        miscValues.currentTrinkets.RemoveAt(index);
        miscValues.trinketsSave.RemoveAt(index);

        GiveUpSelection();
        Despawn();
        _textTransform.Despawn();
    }

    protected override void OnStep()
    {
        if (!triggered)
            return;

        triggerTimer -= MyTime.deltaTime;
        glow.Node.Active = triggerTimer > 0;
    }

    private TrinketUI Setup(Trinket t)
    {
        j = t.j;
        trinket = t;
        miscValues.currentTrinkets.Add(t);
        miscValues.trinketsSave.Add(t.def.id);

        icon.Sprite = t.sprite;
        glow.Sprite = t.def.glowSprite;
        Tint(Color.White);
        highlighter.Node.Active = glow.Node.Active = X.Node.Active = false;
        _transform.LocalScale = scaleTransform.LocalScale = Vector3.One;
        SpawnCounter();
        SpaceRow(miscValues.currentTrinkets.Count);
        return this;
    }

    private void SpawnCounter()
    {
        var counter = b.hudTraitText.Spawn(b.traitsTextContainer);
        (_textTransform, textBacking, text) = (counter.Node, counter.backing, counter.text);
        counter.Setup(b.traitsTextGroup);
    }

    private void SpaceRow(int icons)
    {
        float crowding = Math.Max(1 - (float)LooseIcons / icons, 0);
        b.traitsGroup.Spacing = b.traitsTextGroup.Spacing = new(LooseSpacing - Tightening * crowding, LooseSpacing);
    }
}
