using Microsoft.EntityFrameworkCore;

namespace Qelvora.Server;

[Index(nameof(Email), IsUnique = true), Index(nameof(Name), IsUnique = true)]
public sealed class Account
{
    public required string Id { get; init; }

    /// <summary>In lower case.</summary>
    public required string Email { get; init; }

    /// <summary>The user name: unique, and never changed.</summary>
    public required string Name { get; init; }
    public required string Nickname { get; set; }
    public string Bio { get; set; } = "";

    /// <summary>Empty for demo accounts, and for the demo world's residents, whom nobody can sign in as.</summary>
    public required string PasswordHash { get; set; }

    /// <summary>A demo account stores no password: it takes whatever the setting holds now.</summary>
    public bool IsDemo { get; init; }
}
