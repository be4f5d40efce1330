using Zantora.Game.Modes.Campaign;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Shots;

/// <summary>The pictures of a level that a match lacks: its later fights, its cutscenes, and the ways to lose it.</summary>
public static class CampaignShots
{
    private const float SecondsBetweenFights = 25;
    private const float SecondsBetweenCuts = 2.9f;
    private const float NearEnough = 50;
    private const int MostScenes = 14;

    public static void TakeStory(Shoot shoot)
    {
        // Another seed than the level's first run, so that its fights differ.
        var plan = new RunPlan(shoot.Scene) { Seed = shoot.Seed + 1, IsSturdy = true };
        var player = new StandIn(shoot.Open(plan.Start), plan);
        var level = CampaignManager.sInstance;
        player.Play(seconds: 1);
        player.Play(seconds: 20, until: () => level._running);

        for (var scene = 1; scene <= MostScenes && !level.gameOver; scene++)
        {
            player.Play(SecondsBetweenFights, until: () => !level._running);
            // Waits for a close exchange of fire, but gives up after 20 seconds or when the fight
            // ends.
            player.Play(
                seconds: 20,
                until: () => !level._running || player.Pilot!.IsFiringWithin(NearEnough)
            );
            // A quarter second keeps the firing in view; if the fight is over, three seconds let
            // what follows it get going.
            player.Play(seconds: level._running ? 0.25 : 3);
            shoot.Take($"story{scene}");
            // Play returns false when the 2.9 seconds run out with no new fight, so each such
            // stretch gives one more picture: story1b, story1c and so on.
            for (
                var cut = 'b';
                !player.Play(SecondsBetweenCuts, until: () => level._running || level.gameOver);
                cut++
            )
                shoot.Take($"story{scene}{cut}");
        }
    }

    public static void TakePanels(Shoot shoot)
    {
        var world = shoot.Open(new RunPlan(shoot.Scene).Start);
        var level = CampaignManager.sInstance;
        world.RunFor(10);
        level.Hud.Pause.Pause();
        world.RunFor(1);
        shoot.Take("pause");
        level.Hud.Pause.Resume();

        // The hit is repeated because one may not open the offer.
        while (!level.ReviveOffer.IsOpen)
        {
            level.aiPlayer!.TakeDamage(1000);
            world.RunFor(5);
        }
        shoot.Take("revive");
        level.ReviveOffer.CancelRevive();
        world.RunFor(3);
        shoot.Take("defeat");
    }
}
