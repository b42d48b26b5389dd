/*
 * Keeps a list of ids for each inventory tag; OutfitCheck clears them and then adds the owned ids
 * it has read.
 */
namespace Qelvora.Avatar;

/// <summary>The ids of owned parts, by inventory tag.</summary>
public sealed class CustomizerItems : Component
{
    public readonly List<string> hatHair = [];
    public readonly List<string> hair = [];
    public readonly List<string> eyes = [];
    public readonly List<string> beard = [];
    public readonly List<string> shirt = [];
    public readonly List<string> pants = [];
    public readonly List<string> shoes = [];
    public readonly List<string> hat = [];
    public readonly List<string> accessory = [];
    public readonly List<string> item1 = [];

    /// <summary>
    /// Returns the list itself, so adding to the result changes the closet. An unknown tag gets
    /// item1.
    /// </summary>
    public List<string> Get(string tag) =>
        tag switch
        {
            "HatHair" => hatHair,
            "Hair" => hair,
            "Hat" => hat,
            "Shoes" => shoes,
            "Eyes" => eyes,
            "Pants" => pants,
            "Beard" => beard,
            "Shirt" => shirt,
            "Accessory" => accessory,
            _ => item1,
        };

    /// <summary>
    /// Goes by the enum name, so a slot whose name is no tag above, such as Item1, ends at item1.
    /// </summary>
    public List<string> Get(int slot) => Get(((AvatarPartType)slot).ToString());

    public void Clear()
    {
        hatHair.Clear();
        foreach (var slot in AvatarKitSettings.Slots)
            Get((int)slot).Clear();
    }
}
