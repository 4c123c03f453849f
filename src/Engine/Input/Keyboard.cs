namespace LumarOrrivane.Engine.Input;

/// <summary>The keyboard: one control for each <see cref="Key"/>.</summary>
public sealed class Keyboard
{
    private readonly Control[] keys = Array.ConvertAll(Enum.GetValues<Key>(), CreateControl);

    /// <summary>A key that went down in this step, or <see cref="Key.None"/>.</summary>
    public Key PressedKey { get; private set; }

    public bool AnyWentDown => PressedKey != Key.None;

    public Control this[Key key] => keys[(int)key];

    /// <summary>The key with a stored number, or null when there is none.</summary>
    public Control? Find(int number) => number > 0 && number < keys.Length ? keys[number] : null;

    /// <summary>Names a key after what the player's layout prints on it.</summary>
    public void Rename(Key key, string name) => keys[(int)key].Rename(name);

    internal void BeginStep()
    {
        PressedKey = Key.None;
        for (int number = 1; number < keys.Length; number++)
        {
            keys[number].BeginStep();
            if (keys[number].WentDown)
                PressedKey = (Key)number;
        }
    }

    private static Control CreateControl(Key key)
    {
        (string name, string? shortName) = KeyNames.Of(key);
        return new Control(name, shortName);
    }
}
