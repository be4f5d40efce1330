using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Props;

/// <summary>Makes its object's renderer see-through while the camera is inside the object.</summary>
public class CameraFade(float leastAlpha) : Component, ITriggerListener
{
    private const float AlphaStep = 0.2f;
    private const float SecondsPerStep = 0.05f;

    private bool inFade;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.CameraCollider)
            Start(FadeTo(leastAlpha));
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.CameraCollider)
            Start(FadeTo(1));
    }

    // A fade cut short must not hold up the next one for ever.
    protected override void OnSwitchedOff() => inFade = false;

    private IEnumerator<Wait> FadeTo(float goal)
    {
        while (inFade)
            yield return Wait.Seconds(SecondsPerStep);
        inFade = true;
        var material = Self.Get<Renderer>().OwnMaterial;
        while (material.Colour.A != goal)
        {
            var alpha = Scalar.MoveToward(material.Colour.A, goal, AlphaStep + 1e-4f);
            material.SetColour(MaterialKeys.Colour, Colour.White.WithAlpha(alpha));
            yield return Wait.Seconds(SecondsPerStep);
        }
        inFade = false;
    }
}
