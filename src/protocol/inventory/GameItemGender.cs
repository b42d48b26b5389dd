namespace QelGameSignature;

/// <summary>Gender flags of an item.</summary>
public class GameItemGender
{
    public bool M { get; set; }
    public bool F { get; set; }
}
