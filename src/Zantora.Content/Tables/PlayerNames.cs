namespace Zantora.Content.Tables;

/// <summary>What the computer's players call themselves.</summary>
public static class PlayerNames
{
    // csharpier-ignore
    public static IReadOnlyList<string> All { get; } =
    [
        "NovaFang", "PixelPike", "RocketRuth", "IronMoth", "LagWizard",
        "TinyTitan", "Bolt_Bandit", "SirReloads", "QuietStorm", "MangoMech",
        "DuskRunner", "ZapZapZoe", "CaptainCrumb", "Vexley", "FrostByte77",
        "OrbitOtter", "GritAndGlory", "Kabloomer", "NeonNomad", "RustyHalo",
        "Marlo_X", "TurboTurnip", "ShadowSock", "EchoNine", "BlipBlop",
        "CinderKid", "AceOfCrates", "Juno404", "WobbleTank", "HexHeron",
        "PlasmaPanda", "Dodgeroll", "SnackAttax", "Tessaract", "Grumbolt",
        "LuckyRivet", "VoltVixen", "OneMoreRound", "MoonMarten", "ClankSinatra",
        "Bex_Prime", "SaltyComet", "IvoryWasp", "NoScopeNan", "Thundermug",
        "Kiko_Kaboom", "ZeroChill", "PocketRocket", "GlitchGoat", "Wrenchy",
        "AmberAlloy", "RoninRadish", "SkyPilot88", "MuffinCannon", "Drift_Dax",
        "CobaltCub", "SneakyBeaky", "TokenTess", "HavocHare", "Ozzlo",
        "StaticStag", "PewPewPia", "GravelGhost", "LunaLance", "BigRedButton",
        "Fennick", "CrashCactus", "ByteBadger", "Yuki_Zoom", "OmegaOlive",
        "TrickyTorque", "SolarSloth", "MadMagpie", "Rin_Rush", "JellyJet",
        "DoomDaisy", "Quillfire", "BoomerangBo", "NightNoodle", "SteelSprout",
        "Axelotl", "RadarRaven", "Mika_Mach", "CopperCrow", "TheLastWaffle",
        "Ziggurat9", "HotshotHugo", "PolarPixel", "RumbleBeet", "Sparkplug_S",
        "VelvetViper", "Tango_Tuk", "GizmoGale", "AstroYak", "KrakenJack",
        "Lumi_Lux", "FizzBang", "WarpWeasel", "OnyxOwl", "DizzyDiesel",
        "Nico_Nitro", "EmberEel", "ChromeGnome", "PickleRiot", "SilentSiska",
        "Bramblebot", "TundraTom", "JinxJunior", "MeteorMae", "HollowPoint5",
        "Rafa_Rocks", "CosmicCarp", "SprocketSue", "TwitchyToad", "GammaGecko",
        "Indigo_Ike", "BlastRadish", "Koda_K9", "MistyMortar", "UltraUdon",
        "Sable_Six", "PrismPete", "RogueRaisin", "ThornThirteen", "LaserLlama",
        "Ayo_Ace", "DynamoDot", "CrimsonCrab", "WaffleIronX", "NimbusNed",
        "Tariq_Turbo", "FlakFerret", "QuasarQuinn", "BunkerBunny", "OtherDave",
        "Zephyrine", "MagmaMole", "SonicSalsa", "Pilar_Pow", "GhostPepper7",
        "RiftRat", "Hana_Hex", "TitanTofu", "ArcticAnt", "BravoBiscuit",
        "Lev_Lightning", "CircuitCat", "DeltaDingo", "NovaNacho", "SpareParts",
        "Imani_Ion", "JoltJackal", "PhantomPlum", "RicochetRae", "Sven_Storm",
        "TorqueTurtle", "UmbraUrchin", "VortexVal", "WildWidget", "XenoXavi",
        "YoloYeti", "ZincZebra", "Anya_Arc", "BazookaBean", "CloudCutter",
        "DustDevil21", "EightBitElk", "FuseBoxFox", "GoldenGasket", "HyperHippo",
        "InkyImpact", "JetpackJoon", "KiloKoala", "LowBattery", "MightyMinnow",
        "NukeNugget", "OverclockOz", "PowerPrawn", "QuickQuokka", "RespawnRita",
        "ScrapKing", "TeslaTapir", "UpsideDan", "VividVolt", "WhiskerWar",
        "Xiu_Xplode", "YonderYarn", "ZoomZucchini", "AlmostAimed", "BrassBeetle",
        "CtrlAltElk", "Dario_Dash", "EagerEagle", "FinalFalafel", "GrumpyGear",
        "HiddenHeron", "IdleIbex", "JumpPadJo", "KeenKiwi", "LastOneUp",
    ];
}
