/*
 * Names two shadow settings, with Off as the zero default.
 */
namespace Zantora.Engine.Graphics;

public enum ShadowMode
{
    Off,
    Hard,
}
