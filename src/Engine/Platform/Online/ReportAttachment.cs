namespace LumarOrrivane.Engine.Platform.Online;

/// <summary>One file of a user report.</summary>
public sealed record ReportAttachment(string Title, string FileName, byte[] Content, string MediaType);
