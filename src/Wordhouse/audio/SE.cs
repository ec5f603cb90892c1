/*
 * Plays the sound effects through the one source held by the engine's audio. Create must run
 * first: it takes that source and fills the clip fields by reflection, using each field's name as
 * its key in SoundEffects. The call methods then hand their clip to the source, directly or, for
 * some of them, by name through the delayed CallWaitSound. Volume reaches the source separately,
 * in Update.
 */
using System.Reflection;
using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>The sound effects: each plays once over whatever is already playing.</summary>
public sealed class SE : Component
{
    /// <summary>
    /// Setting writes this from its slider, or 0 while the effects are muted; the source follows at
    /// the next Update.
    /// </summary>
    public float volume = 1f;
    /// <summary>
    /// A clip field must be public, since GetFields returns only public ones, and must have a
    /// recipe in SoundEffects: without one, Make throws an ArgumentException and Create fails.
    /// </summary>
    public SoundClip TapSound = null!;
    public SoundClip MessageSound = null!;
    public SoundClip OpneDoorSound = null!;
    public SoundClip CardSound = null!;
    public SoundClip DropwaterSound = null!;
    public SoundClip ChinSound = null!;
    public SoundClip BoilSound = null!;
    public SoundClip HeartSound = null!;
    public SoundClip PutSound = null!;
    public SoundClip WalkSound = null!;
    public SoundClip StairsSound = null!;
    public SoundClip SlideDoorSound = null!;
    public SoundClip BathroomSound = null!;
    public SoundClip KnockSound = null!;
    public SoundClip PunchSound = null!;
    public SoundClip BloodSound = null!;
    public SoundClip HundSound = null!;
    public SoundClip BeachSound = null!;
    public SoundClip WarSound = null!;
    public SoundSource audioSource = null!;

    // Each clip field is filled with the effect of its own name.
    private static readonly FieldInfo[] ClipFields =
        typeof(SE).GetFields().Where(field => field.FieldType == typeof(SoundClip)).ToArray();

    /// <summary>
    /// The first request for a name synthesises its clip on the calling thread; later instances of
    /// this component get the same clip back.
    /// </summary>
    public override void Create()
    {
        audioSource = Engine.Audio.Effects;
        foreach (var field in ClipFields) field.SetValue(this, SoundEffects.Get(field.Name));
    }

    /// <summary>
    /// Copied at each Update, so a volume set on the source elsewhere lasts only until the next
    /// one.
    /// </summary>
    public override void Update() => audioSource.Volume = volume;

    public void CallTapSound() => audioSource.PlayOneShot(TapSound);
    public void CallMessageSound() => audioSource.PlayOneShot(MessageSound);
    public void CallOpneDoorSound() => audioSource.PlayOneShot(OpneDoorSound);
    public void CallCardSound() => audioSource.PlayOneShot(CardSound);
    public void CallDropwaterSound() => audioSource.PlayOneShot(DropwaterSound);
    public void CallChinSound() => audioSource.PlayOneShot(ChinSound);
    public void CallBoilSound() => audioSource.PlayOneShot(BoilSound);
    public void CallHeartSound() => audioSource.PlayOneShot(HeartSound);
    public void CallPutSound() => audioSource.PlayOneShot(PutSound);
    public void CallWalkSound() => audioSource.PlayOneShot(WalkSound);
    public void CallStairsSound() => audioSource.PlayOneShot(StairsSound);
    public void CallSlideDoorSoundSound() => audioSource.PlayOneShot(SlideDoorSound);
    public void CallBathroomSound() => audioSource.PlayOneShot(BathroomSound);
    public void CallKnockSound() => audioSource.PlayOneShot(KnockSound);
    public void CallPunchSound() => audioSource.PlayOneShot(PunchSound);
    public void CallBloodSound() => audioSource.PlayOneShot(BloodSound);
    public void CallHundSound() => audioSource.PlayOneShot(HundSound);
    public void CallBeachSound() => audioSource.PlayOneShot(BeachSound);
    public void CallWarSound() => audioSource.PlayOneShot(WarSound);

    /// <summary>Stops the effect source, cutting every sound it plays.</summary>
    public void SE_Stop() => audioSource.Stop();

    /// <summary>After the wait, does what the name says: one of the effects that are called by name, or the stop.</summary>
    public IEnumerable<Wait> CallWaitSound(string name, float wait)
    {
        // As an iterator, this does nothing until it is stepped through; calling the method alone
        // neither waits nor plays.
        yield return Wait.Seconds(wait);
        // Names match exactly, including case, and only after the wait. "CallTapSound" has no arm
        // here, so it waits and then plays nothing, with no error; an effect to be called by name
        // needs its own arm.
        Action? act = name switch
        {
            "CallChinSound" => CallChinSound,
            "CallBoilSound" => CallBoilSound,
            "SE_Stop" => SE_Stop,
            "CallKnockSound" => CallKnockSound,
            "CallPunchSound" => CallPunchSound,
            "CallBloodSound" => CallBloodSound,
            "CallStairsSound" => CallStairsSound,
            "CallHundSound" => CallHundSound,
            "CallBeachSound" => CallBeachSound,
            "CallWarSound" => CallWarSound,
            _ => null,
        };
        act?.Invoke();
    }
}
