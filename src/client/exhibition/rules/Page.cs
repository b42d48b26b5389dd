namespace Qelvora.Exhibition;

/// <summary>The kiosk's screens; the value is also the page's index in the page switcher.</summary>
public enum Page
{
    LANGUAGE = 0,
    LOGIN = 1,
    REGISTER = 2,
    QR_ENTRANCE = 3,
    MAIN = 4,
    POSE_GAME = 5,
    OSSAMAR_GAME = 6,
    FISH_GAME = 7,
    MIRROR_GAME = 8,
    SHIP_PHOTOFRAME = 9,
    MINIGAME = 10,
    ZANDREW_GAME = 11,
    WANTED_PHOTOFRAME = 12,
    MINIGAME_01 = 13,
    MINIGAME_02 = 14,
    MINIGAME_03 = 15,
    MINIGAME_04 = 16,
    MINIGAME_ADD_TOKEN = 17,
    FISH_GAME_VER2 = 18,
    SHOOTING_GAME = 19,
    MINIGAME_05 = 20,
    MINIGAME_06 = 21,
    MINIGAME_07 = 22,
    MINIGAME_08 = 23,
    MINIGAME_09 = 24,
    ISLAND_PHOTOFRAME = 25,
}

/// <summary>What each page wants of the camera.</summary>
public enum CameraUse
{
    None,
    ScanningRear,
    PhotoRear,
    Front,
}

public static class Pages
{
    public static CameraUse Camera(Page page) =>
        page switch
        {
            Page.QR_ENTRANCE => CameraUse.ScanningRear,
            >= Page.POSE_GAME and <= Page.MIRROR_GAME => CameraUse.ScanningRear,
            >= Page.MINIGAME_01 and <= Page.MINIGAME_09 => CameraUse.ScanningRear,
            Page.SHIP_PHOTOFRAME or Page.ISLAND_PHOTOFRAME => CameraUse.PhotoRear,
            Page.WANTED_PHOTOFRAME => CameraUse.Front,
            _ => CameraUse.None,
        };

    /// <summary>The token game's number, 1 to 9, or 0 for a page that is none.</summary>
    public static int MiniGameNumber(Page page) =>
        page switch
        {
            >= Page.MINIGAME_01 and <= Page.MINIGAME_04 => page - Page.MINIGAME_01 + 1,
            >= Page.MINIGAME_05 and <= Page.MINIGAME_09 => page - Page.MINIGAME_05 + 5,
            _ => 0,
        };

    public static Page MiniGamePage(int game) =>
        game <= 4 ? Page.MINIGAME_01 + (game - 1) : Page.MINIGAME_05 + (game - 5);

    /// <summary>The station pages, from which closing the status page returns to the main page.</summary>
    public static bool IsStation(Page page) =>
        page
            is >= Page.POSE_GAME
                and <= Page.MIRROR_GAME
                or >= Page.MINIGAME_01
                and <= Page.MINIGAME_04
                or Page.FISH_GAME_VER2
                or Page.SHOOTING_GAME
                or >= Page.MINIGAME_05
                and <= Page.MINIGAME_09;
}
