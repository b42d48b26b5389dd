namespace Qelvora.Avatar;

/// <summary>The looks of the shop panel, by store type.</summary>
public sealed class StoreUIData
{
    public List<StoreData> storeDatas = [];

    public sealed class StoreData
    {
        public required string storeType;
        public required Picture panelBGImg,
            closeBtnImg,
            detailPanelBGImg,
            buyBtnImg;
        public Picture? backBtnImg;
        public bool showStoreText,
            showTitleText,
            showBackBtn;

        /// <summary>Where the wallet sits, from the panel's middle.</summary>
        public Vector2 countPos;
        public Color detailContentTextColor,
            buyBtnTextColor;
    }
}
