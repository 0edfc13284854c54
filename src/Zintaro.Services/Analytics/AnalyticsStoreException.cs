namespace Zintaro.Services.Analytics;

/// <summary>The events database cannot be opened or written, even as a fresh file.</summary>
public sealed class AnalyticsStoreException(string message, Exception? inner = null) : Exception(message, inner);
