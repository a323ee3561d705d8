using System.Text.Json.Serialization;

namespace Game;

/// <summary>The VIP status, and when its keys and chips can next be claimed.</summary>
public sealed class VipData : Savable
{
    private static readonly PerLaunch<VipData> Instance = new(Loaded<VipData>);

    /// <summary>The one record, loaded on first use.</summary>
    public static VipData Data => Instance.Value;

    [JsonInclude]
    public bool VipActivated { get; private set; }

    public DateTime NextClaimKeyDateTime { get; set; } = WallClock.Now;
    public DateTime NextClaimChipDateTime { get; set; } = WallClock.Now;

    /// <summary>Turning VIP on grants every card style; turning it off does not take them back.</summary>
    public void SetActivateVip(bool active)
    {
        VipActivated = active;
        if (active)
        {
            Database.PlayerData.CardStyles.ForEach(style => style.owned = true);
            Database.PlayerData.Save();
        }

        Save();
    }
}
