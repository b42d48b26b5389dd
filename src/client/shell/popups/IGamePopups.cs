using QelGameSignature;

namespace Qelvora.Shell;

/// <summary>
/// The popups that ranked games bring, which <see cref="PopupManager"/> makes on their behalf: a month's leaderboard, the
/// loadout before a play, and what a play earned. The game framework gives them as the resource of this name.
/// </summary>
public interface IGamePopups
{
    void CreateLeaderboard(SceneObject? parent, string id, bool vert, bool moveOnClose, bool ifUseID);

    void CreateTeamUI(SceneObject? parent, bool isQPlaza, string scene, PopupWindows? killWhenClose, Action? onConfirm);

    /// <summary>The result popup, and the routine that fills it in, which the caller runs.</summary>
    (SceneObject Popup, System.Collections.IEnumerator Boot) CreateTeamPrefab(
        SceneObject? parent,
        UpdateUserGameRankingReturn? data,
        bool vert
    );
}
