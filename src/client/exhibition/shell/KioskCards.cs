/*
 * Holds the table of printed codes and turns it into one PrintedCards component on the holder that
 * Lay is given. Each row becomes a QR card in table order, and the painted fish picture follows as
 * the last card.
 */
using Qelvora.Shell;

namespace Qelvora.Exhibition;

/// <summary>
/// The cards that the exhibition prints, in the tray to hold up to the camera: the entrance card, the stations' start and
/// score cards, the token cards and the fish station's picture.
/// </summary>
public static class KioskCards
{
    public const string FishPictureName = "Fish pond picture";

    /// <summary>
    /// Name identifies the card, Title is the term for its caption, and Text is what the QR code
    /// carries, so a changed Text must still match what the reader's callback accepts. Text can't
    /// be worked out from the score: 30K is aMini_05, yet 5K is aMini_06.
    /// </summary>
    public static readonly (string Name, string Title, string Text)[] Codes =
    [
        ("Entrance card", "Kiosk/Card_Entrance", QRcodeProfile.EntranceCode),
        ("Pose score card", "Kiosk/Card_Pose", "POSE_12000_1200"),
        ("Shooting score card", "Kiosk/Card_Shooting", "SHOOTING_9000_900"),
        ("Fish left card", "Kiosk/Card_FishLeft", "FishLeftQRcode"),
        ("Fish right card", "Kiosk/Card_FishRight", "FishRightQRcode"),
        ("Mirror card", "Kiosk/Card_Mirror", "MirrorQRcode"),
        ("Ossamar card", "Kiosk/Card_Ossamar", "OssamarQRcode"),
        ("Token card", "Kiosk/Card_Spend", "sMini_01"),
        ("Reset card", "Kiosk/Card_Reset", "sMini_02"),
        ("Token pack card", "Kiosk/Card_Pack", "sMini_03"),
        ("Token pair card", "Kiosk/Card_Pair", "aMini_01"),
        ("Game score 10K card", "Kiosk/Card_Score_10", "aMini_02"),
        ("Game score 15K card", "Kiosk/Card_Score_15", "aMini_03"),
        ("Game score 20K card", "Kiosk/Card_Score_20", "aMini_04"),
        ("Game score 30K card", "Kiosk/Card_Score_30", "aMini_05"),
        ("Game score 5K card", "Kiosk/Card_Score_5", "aMini_06"),
    ];

    /// <summary>
    /// The 16 codes and the picture make 17 cards; the picture is painted anew on each call.
    /// </summary>
    public static void Lay(SceneObject holder) =>
        holder.Add(
            new PrintedCards
            {
                Cards =
                [
                    .. Codes.Select(code => PrintedCard.Qr(code.Name, code.Title, code.Text)),
                    PrintedCard.Picture(FishPictureName, "Kiosk/Card_FishPicture", FishPicture.Paint(), 0.2f),
                ],
            }
        );
}
