/*
 * Supplies the strings by which GameUtils.GetGameSceneReturnSignStr picks the record type and text
 * layout to sign. They are constants because the switch there matches on them, and nameof makes
 * each value equal to its name, so renaming a constant also changes the string. Code compiled
 * against a constant holds a copy of its value and must be rebuilt after a change.
 */
namespace QelGameSignature;

/// <summary>The sign kinds. Those that end in RES or RETURN describe replies.</summary>
public static class ApiContentType
{
    public const string INSERT_GAME_USER_RANKING = nameof(INSERT_GAME_USER_RANKING);
    public const string UPDATE_GAME_USER_RANKING = nameof(UPDATE_GAME_USER_RANKING);
    public const string GET_GAME_RANKING = nameof(GET_GAME_RANKING);
    public const string GET_GAME_USER_RANKING = nameof(GET_GAME_USER_RANKING);
    public const string GET_GAME_ITEM_DETAIL = nameof(GET_GAME_ITEM_DETAIL);
    public const string GET_USER_GAME_INVENTORY = nameof(GET_USER_GAME_INVENTORY);
    public const string CHECK_GAME_ACCESS_RIGHT_NFT = nameof(CHECK_GAME_ACCESS_RIGHT_NFT);
    public const string GAME_SCENE_LOG_INSERT = nameof(GAME_SCENE_LOG_INSERT);
    public const string CENSOR_CHECK = nameof(CENSOR_CHECK);
    public const string CENSOR_REPLACE = nameof(CENSOR_REPLACE);
    public const string GET_PREFERENCE = nameof(GET_PREFERENCE);
    public const string GET_MARZIPO_PREFERENCE = nameof(GET_MARZIPO_PREFERENCE);
    /// <summary>
    /// This kind and RESET_MARZIPO_PREFERENCE have no arm in the switch of GameUtils, so their text
    /// to sign is empty.
    /// </summary>
    public const string INSERT_GAME_PREFERENCE = nameof(INSERT_GAME_PREFERENCE);
    public const string RESET_MARZIPO_PREFERENCE = nameof(RESET_MARZIPO_PREFERENCE);
    public const string INSERT_GAME_USER_RANKING_RES = nameof(INSERT_GAME_USER_RANKING_RES);
    public const string UPDATE_GAME_USER_RANKING_RES = nameof(UPDATE_GAME_USER_RANKING_RES);
    public const string GET_GAME_RANKING_RES = nameof(GET_GAME_RANKING_RES);
    public const string GET_GAME_USER_RANKING_RES = nameof(GET_GAME_USER_RANKING_RES);
    public const string GET_GAME_ITEM_DETAIL_RES = nameof(GET_GAME_ITEM_DETAIL_RES);
    public const string GET_USER_GAME_INVENTORY_RES = nameof(GET_USER_GAME_INVENTORY_RES);
    public const string CHECK_GAME_ACCESS_RIGHT_NFT_RES = nameof(CHECK_GAME_ACCESS_RIGHT_NFT_RES);
    public const string GAME_SCENE_LOG_INSERT_RES = nameof(GAME_SCENE_LOG_INSERT_RES);
    public const string GET_PREFERENCE_RES = nameof(GET_PREFERENCE_RES);
    /// <summary>
    /// The request's name has GAME in it and this one has not, so a reply kind can't be found by
    /// adding _RES to the request kind.
    /// </summary>
    public const string INSERT_PREFERENCE_RES = nameof(INSERT_PREFERENCE_RES);
    public const string GET_MARZIPO_PREFERENCE_RES = nameof(GET_MARZIPO_PREFERENCE_RES);
    public const string RESET_MARZIPO_PREFERENCE_RES = nameof(RESET_MARZIPO_PREFERENCE_RES);
    /// <summary>
    /// The two censor replies end in RETURN instead of RES.
    /// </summary>
    public const string CENSOR_CHECK_RETURN = nameof(CENSOR_CHECK_RETURN);
    public const string CENSOR_REPLACE_RETURN = nameof(CENSOR_REPLACE_RETURN);
}
