using Marzelle.Game.Core;
using Marzelle.Game.Services;

namespace Marzelle.Game.DevTools;

/// <summary>Tries the analytics service with the test key and users of the settings.</summary>
public sealed class TestCase : Component
{
    protected override void Start()
    {
        var (service, settings) = (Outside.Services.Analytics, GameSettings.Current.Analytics);
        service.Start(settings.TestKey, "App Store", verbose: true);
        service.EncryptLog();
        service.SignIn(settings.TestUser, "");
        service.SignIn(settings.SecondTestUser, "app strore");
        Log.Info("Signing off from analytics.");
        service.SignOff();
    }
}

/// <summary>Opens the China edition's shop, in any edition.</summary>
public sealed class testStart : Component
{
    protected override void Start()
    {
        DebugManager.action?.CloseDebug();
        UI.Instance.OpenPanel(UIPanelType.BuyChina);
    }
}

/// <summary>Logs where the pointer goes down, and where it is dragged.</summary>
public sealed class FingerController : Component
{
    protected override void Update()
    {
        if (Pointer.WentDown || (Pointer.IsHeld && Pointer.Delta != default))
            Log.Info($"Finger at {Pointer.Position}");
    }
}

/// <summary>Tries a rig with particles on its joints: the keys A, B and C each light one, and R spins the wheel.</summary>
#pragma warning disable CS8981 // No keyword will be spelled so.
public sealed class whell : Component
#pragma warning restore CS8981
{
    private const string Keys = "ABC";

    private Rig rig = null!;

    private static ParticleStyle Lizi => new(EffectPictures.Star) { Life = (1, 2), Speed = (20, 70) };

    private static Color[] LiziColor => [Palette.Red, Palette.Gold, Palette.Green];

    protected override void Awake() => rig = Node.Rig("Wheel", "Rigs/Editor/test_wheel", scale: 1.4f);

    protected override void Update()
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (!IsPressed(Keys[i]))
                continue;
            rig.Play($"color{i + 1}");
            Particles.Burst(Lizi with { Colors = [LiziColor[i]] }, rig.Node, rig.PartPosition($"bone{i + 1}"));
        }
        if (IsPressed('R'))
            rig.Play("remove", loop: true);
    }

    private static bool IsPressed(char key) => Keyboard.Typed.Contains(key, StringComparison.OrdinalIgnoreCase);
}
