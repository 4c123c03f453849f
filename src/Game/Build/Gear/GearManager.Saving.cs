using System.Globalization;
using System.Text;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Gear;

public sealed partial class GearManager
{
    /// <summary>The gear as it was loaded, kept as text until the run is resumed.</summary>
    public string? saveString;

    public override void Init()
    {
        saveString = null;
        saveMap.RegisterText(ID.Gear, GetSaveString, text => text, text => saveString = text);
    }

    public string GetSaveString()
    {
        var text = new StringBuilder();
        foreach (var gear in allGear)
        {
            // Enchanting, examining and replacing a spell all change an item from outside.
            gear.RefreshSaveData();
            gear.RefreshSaveString();
            text.Append(gear.saveString);
        }
        return text.ToString();
    }

    /// <summary>Rebuilds the gear from <see cref="saveString"/>. A damaged item is skipped.</summary>
    public void LoadGear()
    {
        if (string.IsNullOrEmpty(saveString))
            return;

        foreach (string item in EndedBy(GearInfo.ItemEnd, saveString))
        {
            var gear = GearInfo.Blank(j);
            if (gear.UnpackSaveData(FieldsOf(item)) && (gear.IsSigil || gear.equipped || HasRoomFor(gear.slot)))
                Restore(gear);
            else
                MyPool<GearInfo>.DeSpawn(gear);
        }
        RefreshEquipIndicatorStatus();
    }

    /// <summary>The fields of one item's text, which may end with its item end.</summary>
    public static MyList<int> FieldsOf(string item) => new(EndedBy(GearInfo.FieldEnd, item).Select(ReadField));

    private static string[] EndedBy(char end, string text) => text.Split(end)[..^1];

    private static int ReadField(string field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out int value) ? value : 0;

    private void Restore(GearInfo gear)
    {
        bool wasWorn = gear.equipped;
        if (gear.IsSigil)
            gear.gameEffect = gear.gameEffectDesc.ConstructGameEffect(j);
        gear.Receive(forceAllow: true, newIndicator: false);
        if (gear.IsSigil)
            return;

        if (wasWorn)
            gear.Equip();
        gear.uiItem.newIndicator.Node.Active = !gear.examined;
    }
}
