using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Build.Choices;

/// <summary>The window that offers a choice of cards.</summary>
public sealed partial class OptionChoiceManager : JCore
{
    // TODO: offer choices.
}
