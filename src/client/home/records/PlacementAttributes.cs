using System.Text.Json.Nodes;

namespace Qelvora.Home;

/// <summary>The side and the floor that a piece of furniture was first put on. Side 0 is the floor grid.</summary>
public readonly record struct PlacementAttributes(int WallIndex, int FloorIndex)
{
    public static PlacementAttributes Read(string? text)
    {
        var json = AttributeText.Read(text);
        return new(json.Member<int>("wallIndex"), json.Member<int>("floorIndex"));
    }

    public string ToJson() =>
        AttributeText.Write(new JsonObject { ["wallIndex"] = WallIndex, ["floorIndex"] = FloorIndex });
}
