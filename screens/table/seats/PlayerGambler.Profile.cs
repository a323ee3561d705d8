/*
 * Makes the saved player data the source of the user's chips, name and portrait. GetChip reads the
 * wallet directly, and FollowProfile subscribes to changes so that ShowProfile rebuilds the
 * profile and refreshes both avatars.
 */
namespace Game.UI;

public sealed partial class PlayerGambler
{
    /// <summary>The user as the saved records have him now.</summary>
    public static GamblerProfileSaveData NewProfile() => new()
    {
        Name = Database.PlayerData.DisplayName,
        Avatar = Constant.LoadAvatarsByIndexes(Database.SettingSaveData.AvatarIndex)[0],
        chip = Database.PlayerData.Chip,
    };

    public override long GetChip() => Database.PlayerData.Chip;

    public override void AddChip(long added)
    {
        // Runs before the payment because it adds to GetChip, which reads the wallet: with 1,000
        // chips and 200 won it shows 1,200, but a wallet already paid would make it 1,400.
        base.AddChip(added);
        _bigAvatar.ShowPointChange(added);
        Database.PlayerData.PayMatchChips(added);
        if (added > 0)
            TrackHelper.TrackAddSoftCurrency(added, CategoryKeys.Game, SinkTypeKeys.Null, SourceTypeKeys.Chip);
        else
            TrackHelper.TrackMinusSoftCurrency(added, CategoryKeys.Game, SinkTypeKeys.Chip);
    }

    /// <summary>Keeps both avatars true to the wallet, the nickname and the chosen portrait.</summary>
    private void FollowProfile()
    {
        this.Subscribe(PlayerDataChangedEvent.WhatChange.Chip, ShowProfile);
        this.Subscribe(PlayerDataChangedEvent.WhatChange.NickName, ShowProfile);
        this.Subscribe(SettingsChangedEvent.WhatChange.Avatar, ShowProfile);
    }

    private void ShowProfile()
    {
        // Stores the new profile and fills the small avatar, so the large one is filled afterwards
        // from the same profile.
        ChangeProfile(NewProfile());
        _bigAvatar.Init(ProfileSaveData);
    }
}
