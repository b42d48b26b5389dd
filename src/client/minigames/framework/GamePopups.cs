/*
 * Makes the games' popups from layout templates, choosing the template by orientation or by plaza,
 * and passes the caller's data to the popup's Boot.
 */
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>The leaderboard, loadout and result popups, which the shell's popup factory makes for the games.</summary>
internal sealed class GamePopups : IGamePopups
{
    private readonly Template<Rank> board = BoardLayout.Horizontal;
    private readonly Template<Rank> boardVert = BoardLayout.Vertical;
    private readonly Template<TeamUIManager> teamUIPrefab = TeamLayout.Team;
    private readonly Template<TeamUIManager> teamQPlazaUIPrefab = TeamLayout.Plaza;
    private readonly Template<Result> team = ResultLayout.Horizontal;
    private readonly Template<Result> teamVert = ResultLayout.Vertical;

    /// <summary>
    /// Offered under the interface's name, so callers can find it without knowing this internal
    /// class.
    /// </summary>
    [Resource(nameof(IGamePopups))]
    private static IGamePopups Shared { get; } = new GamePopups();

    /// <summary>
    /// A new board opens on the current month; the player changes it there.
    /// </summary>
    public void CreateLeaderboard(SceneObject? parent, string id, bool vert, bool moveOnClose, bool ifUseID) =>
        (vert ? boardVert : board).Create(parent).Boot(id, moveOnClose, ifUseID, lastMonth: false);

    /// <summary>
    /// The plaza flag picks the template and is also passed on to Boot.
    /// </summary>
    public void CreateTeamUI(
        SceneObject? parent,
        bool isQPlaza,
        string scene,
        PopupWindows? killWhenClose,
        Action? onConfirm
    ) => (isQPlaza ? teamQPlazaUIPrefab : teamUIPrefab).Create(parent).Boot(isQPlaza, scene, killWhenClose, onConfirm);

    /// <summary>
    /// Boot comes back as a routine that is not started here: the caller has to run it.
    /// </summary>
    public (SceneObject Popup, System.Collections.IEnumerator Boot) CreateTeamPrefab(
        SceneObject? parent,
        UpdateUserGameRankingReturn? data,
        bool vert
    )
    {
        var popup = (vert ? teamVert : team).Create(parent);
        return (popup.Self, popup.Boot(data));
    }
}
