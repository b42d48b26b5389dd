/*
 * Checks how OutfitManager brings the saved outfit and character into line with what the account
 * owns. Wear puts a look into the save, the pages field sets the inventory that the endpoint
 * returns, and Sync runs one check to its end. Mode true checks the parts, mode false the
 * collectable character. The tests then compare the save and count the POST requests sent.
 */
using Qelvora.Avatar;
using Qelvora.Shell;
using Qelvora.Tests.Backend;

namespace Qelvora.Tests.Avatar;

public sealed class OutfitManagerTests : RecordedApiTest
{
    private const int Crown = 205006;
    private const int SpaceSuit = 206008;
    private const int TopKnot = 201008;
    private const int Ponytail = 201002;

    private static readonly SelectedElements Defaults = AvatarKitSettings.Female.DefaultSelectedElements;

    /// <summary>
    /// One entry per inventory page, each a comma-separated list of JSON items or empty. The length
    /// is reported as maxPage, and Answer can serve two pages at most.
    /// </summary>
    private string[] pages = [""];
    /// <summary>
    /// A piece of the request line, matched without regard to case, whose requests get an error;
    /// null refuses none.
    /// </summary>
    private string? refused;

    public OutfitManagerTests(RecordingEndpoint endpoint)
        : base(endpoint)
    {
        OutfitManager.Template.Create();
        // The answer is worked out at each request, so a test may change the pages between two
        // checks.
        Endpoint.Answer = request => Task.FromResult((200, Answer(request.Line)));
    }

    private static GameSaveManager Save => GameSaveManager.instance;
    private int Writes => Sent.Count(line => line.StartsWith("POST"));

    [Fact]
    public void Parts_on_any_page_count_as_owned_until_they_are_gone()
    {
        var worn = Wear(Defaults with { Shirt = SpaceSuit, Hair = TopKnot });
        // The hair is owned under the tag HatHair and on the second page, yet must count for the
        // Hair slot.
        pages = [Item("Shirt", SpaceSuit), Item("HatHair", TopKnot)];
        Assert.False(Sync(true));
        Assert.Equal((worn, 0), (Save.AvatarSetup.selectedElements, Writes));

        // The suit's id is now listed under Pants, which does not cover a shirt, so the shirt
        // falls back to its default with one write. The parts check reports false even so.
        pages = [Item("Hair", TopKnot) + "," + Item("Pants", SpaceSuit)];
        Assert.False(Sync(true));
        Assert.Equal((Defaults with { Hair = TopKnot }, 1), (Save.AvatarSetup.selectedElements, Writes));
    }

    [Fact]
    public void A_lost_hat_takes_its_hair_along_and_an_unknown_id_gives_the_default()
    {
        // The inventory is empty. Pants 207005 stay, so they need no owning; 42 is no known shoe.
        Wear(Defaults with { Hat = Crown, Hair = Ponytail, Shoes = 42, Pants = 207005 });
        Assert.False(Sync(true));
        Assert.Equal(Defaults with { Pants = 207005 }, Save.AvatarSetup.selectedElements);
    }

    [Theory]
    [InlineData("Dovi_R", false, "Dovi_R")]
    [InlineData("Dovi_N", true, "Avatar_Female_None")]
    public void A_collectable_is_kept_only_while_it_is_owned(string owned, bool replaced, string character)
    {
        Wear(Defaults);
        pages = [Item("Avatar", owned)];
        Assert.Equal((replaced, character), (Sync(false), Save.currentCharacter));
    }

    [Theory]
    [InlineData("check", true)]
    [InlineData("page=2", true)]
    [InlineData("POST", true)]
    [InlineData("POST", false)]
    public void A_failure_changes_nothing_and_still_ends_the_check(string step, bool mode)
    {
        // The second page makes sure that page=2 is requested. With nothing owned, a check that
        // succeeded would replace the shirt or Dovi_R, so an unchanged save proves that the
        // failure stopped it.
        var worn = Wear(Defaults with { Shirt = SpaceSuit });
        (pages, refused) = (["", ""], step);
        Assert.False(Sync(mode));
        Assert.Equal((worn, "Dovi_R"), (Save.AvatarSetup.selectedElements, Save.currentCharacter));
        Assert.Contains(Logged, line => line.StartsWith("The outfit could not be checked"));
    }

    [Fact]
    public void Overlapping_checks_each_get_their_own_answer_and_spare_a_newer_look()
    {
        Wear(Defaults with { Shirt = SpaceSuit });
        bool? parts = null,
            collectable = null;
        OutfitManager.instance.Sync(true, replaced => parts = replaced);
        OutfitManager.instance.Sync(false, replaced => collectable = replaced);
        // Worn while both checks are under way. Their results rest on the older look and must not
        // overwrite this one.
        var newer = Wear(Defaults with { Hair = Ponytail });
        StepUntil(() => parts != null && collectable != null);
        Assert.Equal((false, true, newer), (parts, collectable, Save.AvatarSetup.selectedElements));
    }

    private static string Item(string tag, object id) => $$"""{"tag":"{{tag}}","vantraGameItemId":"{{id}}"}""";

    /// <summary>
    /// Writes straight to the save, without a request, so it does not add to Writes.
    /// </summary>
    private static SelectedElements Wear(SelectedElements parts)
    {
        Save.avatarJson = new AvatarSetupRecord { settingsName = "FemaleSettings", selectedElements = parts }.ToJson();
        Save.currentCharacter = "Dovi_R";
        return parts;
    }

    /// <summary>
    /// The failure callback goes unused because Sync takes only one; a failed check arrives as
    /// false.
    /// </summary>
    private static bool Sync(bool mode) => Success<bool>((done, _) => OutfitManager.instance.Sync(mode, done));

    /// <summary>
    /// One reply serves all requests, holding the fields for writes and for pages together. A line
    /// with page=2 reads the second entry, so the test must have set two pages.
    /// </summary>
    private string Answer(string line) =>
        refused != null && line.Contains(refused, StringComparison.OrdinalIgnoreCase)
            ? """{"result":false,"error":{"code":"X","message":"No."}}"""
            : $$$"""{"result":true,"data":{"progressSuccess":true,"maxPage":{{{pages.Length}}},"list":[{{{pages[line.Contains("page=2") ? 1 : 0]}}}]}}""";
}
