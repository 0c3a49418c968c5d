namespace Harborline.Server.Operations;

/// <summary>Something the operator asked for cannot be done; the message tells them why.</summary>
public sealed class OperatorException(string message) : Exception(message);
