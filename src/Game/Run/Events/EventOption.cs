/*
 * Ties one kind of event, shared through eventCreator.eventDefs, to the two IDs drawn for this one
 * offer, and passes text and activation on to that kind. Setup has to run before Name, DescText or
 * Activate, because eventDef is null until then.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Events;

/// <summary>One drawn option of a forge: a kind, and whatever that kind chose for it.</summary>
public sealed class EventOption : JCore
{
    public EventDef eventDef = null!;
    public ID data1 = ID.Blank;
    public ID data2 = ID.Blank;

    public EventOption(J j) => this.j = j;

    public override string Name => eventDef.Name;
    public override Sprite? sprite => SpriteCache.questionMark;

    public void Setup(EventOptionFeatureType e)
    {
        // Cleared first because a kind may fill only one ID or neither, and a leftover would make
        // IsTheSame tell equal options apart.
        data1 = data2 = ID.Blank;
        eventDef = eventCreator.eventDefs[e];
        eventDef.Setup(this);
    }

    public override string DescText(bool altText) => eventDef.Desc(this);

    public void Activate() => eventDef.Activate(this);

    public bool IsTheSame(EventOption other) => (eventDef, data1, data2) == (other.eventDef, other.data1, other.data2);

    public bool IsIn(MyList<EventOption> list) => list.Exists(IsTheSame);
}
