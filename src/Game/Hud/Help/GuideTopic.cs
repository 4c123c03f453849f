namespace LumarOrrivane.Hud.Help;

/// <summary>A heading of the guide and the paragraph under it, in English.</summary>
public sealed record GuideTopic(string Heading, string Body, bool OpensSection = false);
