using Zantora.Content.Characters.Rigging;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Combat;
using Zantora.Game.Creatures;
using Zantora.Game.Names;
using Zantora.Platform.GamesService;

namespace Zantora.Content.Characters.Creatures;

/// <summary>The equipment that zombies and machines are put together from.</summary>
internal static class CreatureKit
{
    /// <summary>Brighter than white, since it multiplies the paint.</summary>
    public static readonly Colour HitColour = new(2.6f, 1.9f, 1.7f);

    /// <summary>Milder, for what is under fire for a long time.</summary>
    public static readonly Colour HeavyHitColour = new(1.6f, 1.25f, 1.15f);
    public static readonly Colour BarBacking = new(0.25f, 0, 0);

    /// <summary>A friend's bar is green on dark green, as the hero's own gadgets' are, so it never reads as a foe.</summary>
    public static readonly Colour FriendBacking = new(0.03f, 0.22f, 0.05f);
    public static readonly Colour FriendBar = new(0.25f, 0.95f, 0.3f);

    extension(SceneObject root)
    {
        /// <summary>A figure that can be shot, flashes when it is, and falls to pieces in the end.</summary>
        public Collapse AddBody(
            CreatureFigure figure,
            Collider collider,
            Template death,
            bool isHeavy = false,
            string tag = Tags.Enemy
        )
        {
            (root.Tag, root.Layer) = (tag, Layers.Player);
            root.Add(collider);
            root.Add(SoundSources.Placed());
            root.Add(
                new HitFlash
                {
                    CharacterRenderer = figure.Dress(root),
                    hitColor = isHeavy ? HeavyHitColour : HitColour,
                    Seconds = isHeavy ? 0.15f : 0.07f,
                }
            );
            return root.Add(
                new Collapse
                {
                    BodyParts = figure.Pieces,
                    Explode = death,
                    Violence = isHeavy ? 10 : 7,
                }
            );
        }

        public void AddLegs(NavAgent agent, Footsteps steps, bool jumps = true)
        {
            root.Add(agent);
            root.Add(steps);
            root.Add(new BlobShadow { Radius = 1.4f * agent.Radius });
            if (jumps)
                root.Add(new LinkJump());
            root.Add(new CreatureLegs());
        }

        public void AddStrike(int damage, float reach, SoundClip sound)
        {
            var blow = new BoxCollider
            {
                Centre = new(0, 2.5f, reach / 2),
                Size = new(4, 5, reach),
                IsTrigger = true,
                Enabled = false,
            };
            root.AddHarm("Strike", blow, damage);
            root.Add(new MeleeStrike { damageTrigger = blow, AttackSnd = sound });
        }

        /// <summary>A volume that hurts the hero and its allies as they come into it.</summary>
        public void AddHarm(string name, Collider volume, int damage)
        {
            var harm = root.AddChild(name);
            (harm.Tag, harm.Layer) = (Tags.DamageTrigger, Layers.Blast);
            harm.Add(volume);
            harm.Add(new DamageTrigger { damage = damage });
        }

        /// <summary>A right muzzle, and its mirror image.</summary>
        public SceneObject[] AddMuzzles(Xyz right) =>
            [root.AddChild("Right muzzle", right), root.AddChild("Left muzzle", Side.Left.Mirror(right))];
    }

    /// <summary>The collider of something that stands on its origin.</summary>
    public static CapsuleCollider Standing(float radius, float height) =>
        new()
        {
            Radius = radius,
            Height = height,
            Centre = Vector3.UnitY * height / 2,
        };
}
