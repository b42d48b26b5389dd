/*
 * Ties the numbers used by the missions to names, scenes, looks and pictures. An entry's position
 * is its number, in Clients as in Items, and the outfit text has one line per client in the same
 * order. The Controller template runs Build, which makes the controller from these tables and
 * gives it to the data manager that holds the mission text.
 */
using Qelvora.Art;
using Qelvora.Avatar;
using Qelvora.World;
using Qelvora.World.Venues;
using static Qelvora.Minigames.DeliverGameController;

namespace Qelvora.Minigames;

/// <summary>The delivery's clients and items. Its missions are in data/resources/Delivery, and name both by number.</summary>
public static class DeliveryTables
{
    public const string Key = nameof(DeliverGameController);
    public const string MainScene = "DovraMainHubScene";
    public const string Robot = "Sorty";
    public const string Stroller = "Juno";

    public static readonly (string Name, string Scene)[] Clients =
    [
        ("Marlo", MainScene),
        ("Pia", MainScene),
        ("Otto", "DovraGameHub"),
        (Stroller, "DovraGameHub"),
        ("Gus", "DovraGameCenter"),
        ("Nell", "DovraGameCenter"),
        ("Ada", "DovraMainBuilding"),
        (Robot, "DovraMainBuilding"),
        ("Lio", "Dovra_RewardBuilding"),
        ("Opal", "Dovra_RewardBuilding"),
    ];

    private static (string Name, Prop Model)[] Items =>
        [
            ("Letter", PostProps.Letter()),
            ("Parcel", PostProps.Parcel()),
            ("Marble", GameParkProps.Marble(Hues.Coral)),
            ("Coin", Props.Coin()),
            ("Gift", Props.Gift(Hues.Violet)),
        ];

    private static string Outfits => Resources.Text(DeliverClientsOutfitManager.Resource)!;

    [Resource(Key)]
    private static Template Controller => new(Key, Build);

    /// <summary>
    /// The number must be a line of the outfit text, counted from 0; others throw.
    /// </summary>
    public static AvatarSetupRecord LookOf(int clientNo) => AvatarSetupRecord.FromJson(Outfits.Split('\n')[clientNo]);

    private static void Build(SceneObject root)
    {
        var controller = new DeliverGameController
        {
            deliverClientsOutfitManager = root.Add(new DeliverClientsOutfitManager { textFile = Outfits }),
            playerMarker = DeliveryArt.Arrow,
            missionObject = DeliveryRows.Objective,
            missionTargetObject = DeliveryRows.Target,
            missionRewardObject = DeliveryRows.Reward,
            totalMissionCount = Levels,
            clientDatas = [.. Clients.Select(Client)],
            itemDatas =
            [
                .. Items.Select(
                    (item, no) =>
                        new ItemData(no, "Dovra/" + item.Name, DeliveryArt.PickUp(item.Model), item.Model.Picture)
                ),
            ],
        };
        root.Add(controller);
        root.Add(
            new DeliverGameDataManager
            {
                controller = controller,
                textJson = Resources.Text("Delivery/DeliverMissions")!,
            }
        );
    }

    private static ClientData Client((string Name, string Scene) client, int no)
    {
        // Sorty is pictured from the robot prop and Juno from the townsfolk's look, so their
        // outfit lines do not affect their icons.
        var icon = client.Name switch
        {
            Robot => DeliveryArt.Robot().Picture,
            Stroller => AvatarPictures.Portrait(Townsfolk.LookOf(Stroller, male: false)),
            _ => AvatarPictures.Portrait(LookOf(no)),
        };
        var name = client.Name;
        // Text keys grow from the name: Pia gets "NPCname/Pia", "Pia_Thanks" and "Pia_NotMe",
        // while "AlreadyServed" is shared by all clients.
        return new(no, name, "NPCname/" + name, name + "_Thanks", name + "_NotMe", "AlreadyServed", icon, client.Scene);
    }
}
