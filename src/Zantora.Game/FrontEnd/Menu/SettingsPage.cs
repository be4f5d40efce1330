/*
 * Ties the settings controls to stored values. SetUp loads the sensitivity and auto-fire controls
 * before subscribing to their changes, so loading does not reach the new handlers; it should run
 * once, since each run subscribes again. Volumes go through the VolumeSwitch objects to the audio
 * players, and the quality button steps through a table of presets.
 */
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.Progress;
using Zantora.Platform.Links;
using Zantora.Platform.Settings;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>Sound, controls, quality and the outward links.</summary>
public sealed class SettingsPage : MenuPart
{
    /// <summary>By stored preset: its label, and the preset that the button moves on to.</summary>
    private static readonly (string Label, int Next)[] Qualities =
    [
        ("Normal", 1),
        ("High", 2),
        ("Low", 0),
        ("Low", 0),
    ];

    public required VolumeSwitch MusicButton { get; init; }
    public required VolumeSwitch SfxButton { get; init; }
    public required Slider SensitivitySlider { get; init; }
    public required Toggle AutoFireToggle { get; init; }
    public required Text QualityButtonText { get; init; }

    /// <summary>
    /// Null when the stored preset lies outside the table, that is below 0 or above 3.
    /// </summary>
    private static (string Label, int Next)? Quality =>
        PlainData.GetInt(PlainKeys.Resolution) is >= 0 and var preset && preset < Qualities.Length
            ? Qualities[preset]
            : null;

    private LinkSettings Links => World.Get<PlatformSettings>().Links;

    /// <summary>Applies the stored volumes, after flipping one if it is given.</summary>
    public void SetVolume(VolumeSwitch? flipped = null)
    {
        // With no switch given, the volumes are only applied, as SetUp needs.
        flipped?.Flip();
        MusicButton.ApplyTo(Audio.MusicPlayer);
        SfxButton.ApplyTo(Audio.AudioS);
    }

    public void ChangeSensitivity() =>
        DataManager.SetDataFloat(GuardedKeys.Sensitivity, SensitivitySlider.Value);

    public void AutoFireValueChanged() => PlainData.SetInt(PlainKeys.AutoFire, AutoFireToggle.IsOn ? 1 : 0);

    public void QualityButton()
    {
        // Presets go from 0 to 1 to 2 and back to 0, and 3 also goes to 0; one outside the table
        // is left as stored.
        if (Quality is { } quality)
            PlainData.SetInt(PlainKeys.Resolution, quality.Next);
        SetQualityButtonAtFirst();
        Optimizer.sInstance.SetResolution();
    }

    /// <summary>
    /// An unknown preset leaves the label as it is.
    /// </summary>
    public void SetQualityButtonAtFirst() =>
        QualityButtonText.Value = Quality?.Label ?? QualityButtonText.Value;

    public void RateUs() => World.Get<ILinks>().Open(Links.RateUs);

    public void OpenFacebook() => World.Get<ILinks>().Open(Links.Community);

    internal void SetUp()
    {
        SetVolume();
        SensitivitySlider.Value = DataManager.GetDataFloat(GuardedKeys.Sensitivity);
        SensitivitySlider.Changed += _ => ChangeSensitivity();
        AutoFireToggle.IsOn = PlainData.GetInt(PlainKeys.AutoFire) == 1;
        AutoFireToggle.Changed += _ => AutoFireValueChanged();
        // Writes the toggle's state back, so a stored value other than 1 becomes 0.
        AutoFireValueChanged();
        SetQualityButtonAtFirst();
    }
}
