namespace LumarOrrivane.Hud.Theming;

/// <summary>Font sizes in canvas pixels. A 1280 x 720 window shows them at three eighths.</summary>
public static class TypeSize
{
    /// <summary>The least that a label shrinks to.</summary>
    public const float Smallest = 28;

    public const float Caption = 40;
    public const float Body = 48;
    public const float Button = 54;
    public const float Heading = 64;
    public const float Title = 84;
    public const float Display = 128;
}
