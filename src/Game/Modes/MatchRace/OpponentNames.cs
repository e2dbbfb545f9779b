using Quarrow.Glimline;

namespace Vaulters.Modes;

/// <summary>
/// Makes up the opponent, once a scene: a nickname from the names file and a flag from a group of countries. It also finds the
/// player's own flag from the device's region.
/// </summary>
public sealed class OpponentNames : SceneSingleton<OpponentNames>
{
    /// <summary>The share of opponents from a group other than the first, and of those whose name comes from the first.</summary>
    private const float OtherGroupChance = 0.25f;

    private const char LineFeed = '\n';

    /// <summary>Nicknames, one a line.</summary>
    public string namesFile = "";

    /// <summary>Groups of flags; the first group's names may stand in for any other's.</summary>
    public FlagParams[] flagParams = [];

    public FlagRegion[] flagRegions = FlagRegion.DefaultTable();

    private string[] names = [];
    private PlayerParamsClass? _op;
    private Sprite? _rf;
    private bool isCreated;

    public PlayerParamsClass opponentParams
    {
        get
        {
            EnsureCreated();
            return _op!;
        }
    }

    public bool IsOpponentReady => opponentParams.IsReady;

    /// <summary>The flag of the player's own country, or of the first row when the region is unknown.</summary>
    public Sprite? RegionFlag
    {
        get
        {
            EnsureCreated();
            if (_rf is not null)
                return _rf;
            var region = GlimSDK.GetDeviceRegion().ToLowerInvariant();
            var row = region.Length == 0 ? null : flagRegions.FirstOrDefault(row => row.region.ToLowerInvariant() == region);
            var flag = (row ?? flagRegions.FirstOrDefault())?.flag;
            _rf = flag;
            return flag;
        }
    }

    public IReadOnlyList<string> Names => names;

    public PlayerParamsClass GenerateOpponentParams()
    {
        var opponent = new PlayerParamsClass();
        if (!App.IsOnline || flagParams.Length == 0)
            return opponent;

        var group = flagParams[0];
        if (Dice.Value < OtherGroupChance && flagParams.Length > 1)
            group = flagParams[Dice.Range(1, flagParams.Length)];
        opponent.flag = group.flags.Length switch
        {
            0 => null,
            1 => group.flags[0],
            _ => Dice.Pick(group.flags),
        };

        var namesGroup = group.canOverrideNameByUSA && Dice.Value < OtherGroupChance ? flagParams[0] : group;
        var (first, end) = (Math.Clamp(namesGroup.nameStartID, 0, names.Length), Math.Clamp(namesGroup.nameEndID, 0, names.Length));
        if (end > first)
            opponent.nick = names[Dice.Range(first, end)];
        return opponent;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EnsureCreated();
    }

    private void EnsureCreated()
    {
        if (isCreated)
            return;
        isCreated = true;

        // A file saved with carriage returns would leave one at the end of every name.
        names = namesFile.Split(LineFeed).Select(line => line.TrimEnd('\r')).ToArray();
        _op = GenerateOpponentParams();
    }

    /// <summary>A group of flags, and the names drawn with them: from <see cref="nameStartID"/> up to, not with, <see cref="nameEndID"/>.</summary>
    public sealed class FlagParams
    {
        public string name = "";
        public int nameStartID;
        public int nameEndID;
        public Sprite[] flags = [];

        /// <summary>The nickname may come from the first group instead.</summary>
        public bool canOverrideNameByUSA;
    }

    /// <summary>A device region and the flag that the player is shown with there.</summary>
    public sealed class FlagRegion
    {
        public string name = "";

        /// <summary>Compared without regard to case.</summary>
        public string region = "";

        public Sprite? flag;

        public static FlagRegion[] DefaultTable() =>
        [
            new() { name = "Default", region = "DEFAULT" },
            new() { name = "United States", region = "US" },
            new() { name = "United Kingdom", region = "GB" },
            new() { name = "China", region = "CN" },
            new() { name = "China", region = "ZH" },
            new() { name = "China", region = "HK" },
            new() { name = "China", region = "zh_TW" },
            new() { name = "China", region = "zh_CN" },
            new() { name = "Denmark", region = "DK" },
            new() { name = "Netherlands", region = "NL" },
            new() { name = "Finland", region = "FI" },
            new() { name = "France", region = "FR" },
            new() { name = "Germany", region = "DE" },
            new() { name = "India", region = "HI" },
            new() { name = "India", region = "IN" },
            new() { name = "Indonesia", region = "ID" },
            new() { name = "Italy", region = "IT" },
            new() { name = "Japan", region = "JA" },
            new() { name = "Japan", region = "JP" },
            new() { name = "Korea", region = "KR" },
            new() { name = "Korea", region = "KO" },
            new() { name = "Malaysia", region = "MY" },
            new() { name = "Malaysia", region = "MS" },
            new() { name = "Norway", region = "NO" },
            new() { name = "Norway", region = "NN" },
            new() { name = "Poland", region = "PL" },
            new() { name = "Portugal", region = "PT" },
            new() { name = "Russia", region = "RU" },
            new() { name = "Spain", region = "ES" },
            new() { name = "Sweden", region = "SE" },
            new() { name = "Sweden", region = "SV" },
            new() { name = "Turkey", region = "TR" },
            new() { name = "Ukraine", region = "UA" },
            new() { name = "Ukraine", region = "UK" },
            new() { name = "Vietnam", region = "VN" },
            new() { name = "Vietnam", region = "VI" },
        ];
    }
}
