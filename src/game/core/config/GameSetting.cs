namespace Linchpin.Game.Core;

/// <summary>The tuning of pins, hero and camera, and the test switches.</summary>
public sealed class GameSetting : DataAsset
{
    public const string AssetName = "Game Setting";

    public float m_PlugDragThredhold = 50f;
    public float m_PlugDragLength = 1f;
    public float m_PlugMoveDuration = 1f;
    public float m_PlugMoveDistance = 15f;
    public float m_PlayerMoveForce = 10f;
    public float m_PlayerMaxSpeed = 10f;
    public float m_PlayerJumpForce = 5f;
    public float m_PlayerMoveThredhold = 1f;
    public float m_PlayerFallThredhold = 1f;
    public float m_FallHitEnergyThredhold = 2f;
    public float m_RelativeSpeedThredhold = 2f;

    [CutSceneName]
    public string m_CutScene_Opening = "";

    public float m_CameraLerpSpeed = 5f;
    public Language m_TestLanguage = Language.English;
    public bool m_Test_GDPR;
    public bool m_Test_FPS;
    public bool m_Test_ShowGMTools;
    public bool m_Test_IphoneXUI;
    public bool m_Test_EngineLog;
    public bool m_Test_FakeSubscription;
    public bool m_Test_UIManagerNotLoad;
    public GameData.GameModeType m_Test_ForceABMode;
    public PlatformVersion m_PlatformVersion;

    public static GameSetting Instance => field ??= Assets.Require<GameSetting>(AssetName);

    /// <summary>Set by the debug window: the hint button then needs no video.</summary>
    public static bool GM_HintNoVideo { get; set; }

    /// <summary>A drag along a piece's axis longer than this, in screen pixels, pulls it out.</summary>
    public static float PlugDragThredhold => Instance.m_PlugDragThredhold;

    /// <summary>How far a pin follows the finger, in world units.</summary>
    public static float PlugDragLength => Instance.m_PlugDragLength;

    public static float PlugMoveDuration => Instance.m_PlugMoveDuration;

    public static float PlugMoveDistance => Instance.m_PlugMoveDistance;

    public static float PlayerMoveForce => Instance.m_PlayerMoveForce;

    public static float PlayerMaxSpeed => Instance.m_PlayerMaxSpeed;

    public static float PlayerJumpForce => Instance.m_PlayerJumpForce;

    public static float PlayerMoveThredhold => Instance.m_PlayerMoveThredhold;

    public static float PlayerFallThredhold => Instance.m_PlayerFallThredhold;

    public static float FallHitEnergyThredhold => Instance.m_FallHitEnergyThredhold;

    /// <summary>A body that hits faster than this kills.</summary>
    public static float RelativeSpeedThredhold => Instance.m_RelativeSpeedThredhold;

    public static string CutSceneOpening => Instance.m_CutScene_Opening;

    public static float CameraLerpSpeed => Instance.m_CameraLerpSpeed;

    public static Language TestLanguage => Instance.m_TestLanguage;

    public static bool TestGDPR => Instance.m_Test_GDPR;

    public static bool TestIphoneXUI => Instance.m_Test_IphoneXUI;

    public static bool Test_EngineLog => Instance.m_Test_EngineLog;

    public static bool Test_FakeSubscription => Instance.m_Test_FakeSubscription;

    public static bool Test_UIManagerNotLoad => Instance.m_Test_UIManagerNotLoad;

    public static GameData.GameModeType Test_ForceABMode => Instance.m_Test_ForceABMode;

    // These three are fixed by the build, so that a switch left on in the asset cannot ship.
    public static bool ShowFPS => false;

    public static bool Test_ShowGMTools => false;

    public static PlatformVersion AppPlatform => PlatformVersion.International;
}
