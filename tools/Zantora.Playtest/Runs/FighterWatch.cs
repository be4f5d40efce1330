using Zantora.Content.Arenas.Kit;
using Zantora.Engine.Physics;
using Zantora.Game.Heroes;
using Zantora.Game.Modes.Campaign.Scripting;
using Zantora.Game.Names;

namespace Zantora.Playtest.Runs;

/// <summary>Hashes every fighter's place and health, and notes any that has left the map.</summary>
public sealed class FighterWatch(World world)
{
    private readonly HashSet<long> strays = [];
    private readonly Bounds? bounds = world.Every<MapLayout>().FirstOrDefault()?.Bounds;

    // FNV-1a, because the runtime's own hashes differ from one process to the next.
    private ulong hash = 0xCBF29CE484222325;

    public int OutOfBounds => strays.Count;
    public string Hash => $"{hash:x16}";

    public void Watch()
    {
        foreach (var member in world.AllObjects)
        {
            if (
                !member.IsOn
                || member.Layer is not (Layers.Player or Layers.OutOfPlay)
                || member.Find<Collider>() is null
                || member.Find<FakeEnemy>() is not null
            )
                continue;
            var place = member.Position;
            foreach (
                var figure in (ReadOnlySpan<float>)
                    [place.X, place.Y, place.Z, member.Find<Vitals>()?.health ?? 0]
            )
                hash = (hash ^ BitConverter.SingleToUInt32Bits(figure)) * 0x100000001B3;

            // A drone flies in from beyond the walls.
            if (member.Tag != Tags.Drone && bounds?.Contains(place) == false)
                strays.Add(member.Id);
        }
    }
}
