namespace Qelvora.Desktop;

/// <summary>This machine cannot show the window. The message is meant for the user.</summary>
public sealed class WindowException(string message) : Exception(message);
