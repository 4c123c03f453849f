using LumarOrrivane.Build.Loot.Flying;
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;

namespace LumarOrrivane.Scenes.Holder;

// Loot on the ground and in the air, and the icons of owned trinkets.
public sealed partial class B
{
    public readonly Template<Pickup> pickup = new(Pickup.Build);
    public readonly Template<FlyingThing> flyingResourcePrefab = new(FlyingThing.Build);
    public readonly Template<TrinketUI> traitUI = new(TrinketTemplates.Icon);
    public readonly Template<TrinketCounter> hudTraitText = new(TrinketTemplates.Counter);

    public UiRect flyingItemParent = null!;
}
