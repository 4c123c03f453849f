using System.Numerics;

namespace LumarOrrivane.Engine.Input;

/// <summary>One gamepad. It stays readable, with nothing pressed, after it is unplugged.</summary>
public sealed class Gamepad
{
    private static readonly string[] LetterLabels = ["A", "B", "X", "Y"];
    private static readonly string[] ShapeLabels = ["Cross", "Circle", "Square", "Triangle"];

    private readonly Control[] buttons;

    public Gamepad(string name, PadFamily family = PadFamily.Letters)
    {
        Name = name;
        Family = family;
        string[] labels = family == PadFamily.Letters ? LetterLabels : ShapeLabels;
        buttons = Array.ConvertAll(
            Enum.GetValues<PadButton>(),
            button => new Control(button <= PadButton.North ? labels[(int)button] : button.ToString())
        );
    }

    public string Name { get; }

    public PadFamily Family { get; }

    public bool IsConnected { get; internal set; }

    public Stick LeftStick { get; } = new();

    public Stick RightStick { get; } = new();

    /// <summary>The speeds of the heavy and the light motor, from 0 to 1.</summary>
    public (float Low, float High) Motors { get; private set; }

    /// <summary>Whether any button or trigger went down in this step.</summary>
    public bool AnyWentDown { get; private set; }

    public Control this[PadButton button] => buttons[(int)button];

    /// <summary>Runs the motors until they are set again.</summary>
    public void Rumble(float low, float high) => Motors = (Math.Clamp(low, 0, 1), Math.Clamp(high, 0, 1));

    internal void BeginStep()
    {
        LeftStick.BeginStep();
        RightStick.BeginStep();
        AnyWentDown = false;
        foreach (Control button in buttons)
        {
            button.BeginStep();
            AnyWentDown |= button.WentDown;
        }
    }

    internal void ReleaseAll()
    {
        LeftStick.Report(Vector2.Zero);
        RightStick.Report(Vector2.Zero);
        foreach (Control button in buttons)
            button.Clear();
        BeginStep();
    }
}
