namespace Zantora.Engine.Graphics;

/// <summary>The screen as the game knows it. Without a window it is an imaginary one that shows nothing.</summary>
public sealed class Display : IWorldSystem<Display>
{
    public static Display Current => World.Current.GetSystem<Display>();

    /// <summary>Whether anybody draws this world. Work that only the eye needs is skipped otherwise.</summary>
    public bool HasWindow { get; set; }

    /// <summary>In pixels.</summary>
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public Vector2 Size => new(Width, Height);

    /// <summary>The 3D view is drawn this many times smaller than the screen, then stretched over it.</summary>
    public float RenderDivisor { get; set; } = 1;

    public (int Width, int Height) RenderSize => (Reduced(Width), Reduced(Height));

    public ShadowMode Shadows { get; set; } = ShadowMode.Hard;
    public float ShadowDistance { get; set; } = 80;
    public bool VerticalSync { get; set; } = true;

    /// <summary>Pictures a second; 0 for no limit.</summary>
    public int TargetFrameRate { get; set; }

    public long PicturesDrawn { get; private set; }

    /// <summary>The real time that those pictures took.</summary>
    public double RealSeconds { get; private set; }

    /// <summary>The real time between the last two pictures.</summary>
    public float PictureSeconds { get; private set; } = GameClock.Step;

    /// <summary>The active cameras, in the order they were switched on.</summary>
    public IReadOnlyList<Camera> Cameras => ActiveCameras;

    /// <summary>The camera that draws the screen: of those with no target, the one switched on last.</summary>
    public Camera? MainCamera => ActiveCameras.FindLast(static camera => camera.Target is null);

    internal List<Camera> ActiveCameras { get; } = [];

    public static Display CreateFor(World world) => new();

    public void CountPicture(double realSeconds)
    {
        PicturesDrawn++;
        RealSeconds += realSeconds;
        PictureSeconds = (float)realSeconds;
    }

    private int Reduced(int pixels) => Math.Max(1, Scalar.Round(pixels / RenderDivisor));
}
