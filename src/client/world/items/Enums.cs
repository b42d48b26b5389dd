/*
 * Names the item, popup, rarity and direction kinds used across the world code; members without a
 * number count up from the one before, so inserting one shifts those after it.
 */
namespace Qelvora.World;

/// <summary>The vocabulary that scenes and games share.</summary>
public static class Enums
{
    public enum EventItemType
    {
        Event,
        Dialogue,
        AR,
        Game,
        ChangeScene,
        Popup,
        ActiveObj,
        SitSleep,
    }

    public enum EventPopupType
    {
        PopupGame,
        PictureVideo,
        Leaderboard,
        WebView,
        ExpoPopup,
        Shop,
        InfoPopup,
    }

    public enum EventInfoPopupPanel
    {
        Intro,
        Seravel,
        ItemPopup,
        CarInfo,
    }

    public enum AvatarRarity
    {
        N,
        R,
        SR,
        SSR,
        /// <summary>
        /// Stands apart from the ranks 0 to 3; an unset rarity is N, not None.
        /// </summary>
        None = 99,
    }

    public enum Direction
    {
        /// <summary>
        /// Starting at -1 makes Left 0, so an unset direction is Left.
        /// </summary>
        None = -1,
        Left,
        Right,
        Up,
        Down,
        Up_Left,
        Up_Right,
        Down_Left,
        Down_Right,
    }
}
