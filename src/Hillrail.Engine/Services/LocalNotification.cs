namespace Hillrail.Engine.Services;

/// <summary>One scheduled local notification.</summary>
public sealed record LocalNotification(string Id, string Title, string Body, DateTime DueUtc);
