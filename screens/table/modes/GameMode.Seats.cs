namespace Game.UI;

public abstract partial class GameMode
{
    private const int OpponentChipUnit = 5000;

    /// <summary>The four seats, once the match's players have been loaded.</summary>
    public List<Gambler> Gamblers { get; } = [];

    protected IEnumerable<Gambler> Opponents => Gamblers.Skip(1);

    /// <summary>The three opponents of a difficulty in a random order, each with 150K to 350K chips.</summary>
    public static GamblerProfileSaveData[] NewAIGamblerProfiles(int difficulty)
    {
        GamblerProfileSaveData[] profiles =
        [
            .. Table.GetGamblerAvatarAndName(difficulty).Select((look, index) => new GamblerProfileSaveData
            {
                aiProfileIndex = index,
                Name = look.name,
                Avatar = look.avatar,
                chip = RandomSource.Shared.Range(30, 71) * OpponentChipUnit,
            }),
        ];
        profiles.Shuffle();
        return profiles;
    }

    /// <summary>Seats the user and these opponents, who take their looks from the difficulty as it is now.</summary>
    protected void LoadPlayerAndAIGamblers(GamblerProfileSaveData[] aiGamblerProfiles)
    {
        var looks = Table.GetGamblerAvatarAndName(Database.SettingSaveData.GameDifficulty);
        Seat(PlayerGambler.NewProfile());
        foreach (var profile in aiGamblerProfiles)
        {
            var look = looks[profile.aiProfileIndex];
            Seat(profile with { Name = look.name, Avatar = look.avatar });
        }

        Table.Dealer.Init([.. Gamblers]);
    }

    /// <summary>The difficulty has changed: new opponents take over the hands of the match in progress.</summary>
    protected virtual void ChangeOpponents()
    {
        foreach (var (seat, profile) in Opponents.Zip(NewAIGamblerProfiles(Database.SettingSaveData.GameDifficulty)))
            seat.ChangeProfile(profile);
    }

    private void Seat(GamblerProfileSaveData profile)
    {
        var seat = Table.Gamblers[Gamblers.Count];
        seat.Init(Gamblers.Count, profile);
        Gamblers.Add(seat);
    }
}
