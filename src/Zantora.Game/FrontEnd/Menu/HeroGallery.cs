/*
 * Unlocks heroes by level, puts one on display and remembers which one is selected. ChooseHero is
 * the centre: it shows any hero, but stores it as the selection only if it is owned, then calls
 * RefreshHero to redraw the name, ratings, buttons, and the upgrade and ultimate panels.
 * ChosenCharacter and the stored selection therefore differ while a locked hero is on display, and
 * ChooseSelectedHero brings them together again.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The ten heroes: their unlocking by level, the one on display, and the one that matches spawn.</summary>
public sealed class HeroGallery : MenuPart
{
    private const float FullRating = 10;
    private const float RestingRimPower = 3;
    private const float RimPowerPerSecond = 4;
    private static readonly Colour ChosenButton = new(1, 1, 0);

    public required IReadOnlyList<HeroSetting> Heros { get; init; }
    public required Material LockHeroBlackMaterial { get; init; }
    public required Text HeroNameText { get; init; }
    public required Text HerosLevelRequireText { get; init; }

    /// <summary>In the order of <see cref="HeroSetting.Ratings"/>.</summary>
    public required IReadOnlyList<Image> RatingBars { get; init; }
    public required ParticleSystem HeroUnlockFx { get; init; }

    /// <summary>The hero on display, owned or not.</summary>
    public int ChosenCharacter { get; private set; }

    private int Selected => DataManager.GetIndex(GuardedKeys.HeroSelect, Heros.Count);

    public void UnlockHeros()
    {
        foreach (var (number, hero) in Heros.Index())
        {
            // The ownership test keeps the UnlockHero count to one per hero. If heroes 2 and 3
            // unlock in the same pass, each has its alarm lit in its own turn, but NewHero ends as
            // 3.
            if (MyLevel >= hero.LevelRequire && !Owns(number))
            {
                DataManager.SetData(GuardedKeys.HeroOwned(number), 1);
                DataManager.AddData(GuardedKeys.UnlockHero);
                PlainData.SetInt(PlainKeys.NewHero, number);
            }
            // Zero means that no hero is new, so hero 0 cannot be marked this way. A stored number
            // beyond the list is ignored.
            if (PlainData.GetInt(PlainKeys.NewHero) is not 0 and var newest)
                Heros.ElementAtOrDefault(newest)?.NewAlarm.SwitchedOn = true;
            hero.TickIcon.Enabled = Owns(number);
            hero.LockIcon.Enabled = !Owns(number);
        }
    }

    public void ChooseSelectedHero() => ChooseHero(Selected);

    public void ChooseHero(int num)
    {
        var hero = Heros[num];
        ChosenCharacter = num;
        Heros.Select(other => other.Renderer.Self).ShowOnly(num);
        // Compared before SelectHero runs below, since storing an owned hero first would make the
        // two equal and silence the animation and sound.
        if (num != Selected)
        {
            hero.Renderer.Self.Get<Animator>().SetTrigger(AnimatorNames.Select);
            Audio.Play(Audio.SelectHeroSnd);
        }
        // A locked hero gets this far only to be looked at: the selection stays as it was.
        if (Owns(num))
        {
            SelectHero();
            HeroUnlockFx.Play();
            Start(RimEffect(hero.Renderer.OwnMaterial));
        }
        // Looking at the new hero is enough to clear its mark, whether or not the menu is opened
        // again.
        if (num == PlainData.GetInt(PlainKeys.NewHero))
            PlainData.SetInt(PlainKeys.NewHero, 0);
        hero.NewAlarm.SwitchedOn = false;
        RefreshHero();
    }

    /// <summary>
    /// Stores whatever is on display without asking whether it is owned, so the caller must check
    /// first, as ChooseHero does.
    /// </summary>
    public void SelectHero() => DataManager.SetData(GuardedKeys.HeroSelect, ChosenCharacter);

    public void RefreshHero()
    {
        var hero = Heros[ChosenCharacter];
        HeroNameText.Value = hero.Name;
        // Fill is a share of the bar, so a rating of 7 gives 0.7.
        foreach (var (bar, rating) in RatingBars.Zip(hero.Ratings))
            bar.Fill = rating / FullRating;
        foreach (var other in Heros)
        {
            other.SelectButton.Colour = other == hero ? ChosenButton : Colour.White;
            other.SelectBorder.Enabled = other == hero;
        }

        // Heroes unlock only as a menu opens, so one that is blacked out never needs its colours back.
        HerosLevelRequireText.Value = "";
        if (!Owns(ChosenCharacter))
        {
            HerosLevelRequireText.Show(hero.LevelRequire);
            hero.Renderer.Material = LockHeroBlackMaterial;
        }
        Menu.Upgrades.RefreshItems();
        Menu.Ultimates.ShowEquipped();
    }

    private static bool Owns(int hero) => DataManager.GetData(GuardedKeys.HeroOwned(hero)) > 0;

    /// <summary>Floods the model with its rim light, which then draws back to the edges.</summary>
    private IEnumerator<Wait> RimEffect(Material material)
    {
        // Power climbs from 0 to 3 at 4 a second, about 0.75 seconds. Frames rarely land on 3
        // exactly, so the resting value is set once more after the loop.
        for (var power = 0f; power < RestingRimPower; power += RimPowerPerSecond * FrameTime)
        {
            material.SetFloat(MaterialKeys.RimPower, power);
            yield return Wait.NextFrame;
        }
        material.SetFloat(MaterialKeys.RimPower, RestingRimPower);
    }
}
