namespace Script.Shop;

/// <summary>One tab of the shop: its button, the parent of its entries, its page and its place in analytics.</summary>
public sealed record ShopToggle(Toggle toggle, Node container, Node shopItemContainer, CategoryKeys categoryKey)
{
    /// <summary>Makes each switch to this tab sound and count as a click.</summary>
    public void Init() => toggle.Changed += OnToggle;

    public void OnToggle(bool isOn)
    {
        if (!isOn)
            return;

        AudioManager.Current.PlaySfxButtonClick();
        shopItemContainer.Active = true;
        TrackHelper.TrackClick(categoryKey, categoryKey.ToButtonName());
    }

    public void SetOn(bool isOn) => toggle.IsOn = isOn;
}
