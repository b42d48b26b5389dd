namespace Qelvora.Harness;

/// <summary>The ways in which a call to the server goes wrong.</summary>
public enum Fault
{
    /// <summary>A failed envelope from the API, an error status from the rest.</summary>
    Refusal,

    /// <summary>The call hangs until <see cref="WireTap.HangUp"/> drops its connection.</summary>
    NoAnswer,

    /// <summary>A successful status, with a body that starts well and ends in nonsense.</summary>
    Garbage,

    /// <summary>A successful envelope without its data. Outside the API it is just more garbage.</summary>
    Hollow,
}
