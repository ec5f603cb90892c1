using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>The sound effects: each plays once over whatever is already playing.</summary>
public sealed class SE : Component
{
    public float volume = 1f;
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

    public override void Create()
    {
        audioSource = Engine.Audio.Effects;
        TapSound = SoundEffects.Make(nameof(TapSound));
        MessageSound = SoundEffects.Make(nameof(MessageSound));
        OpneDoorSound = SoundEffects.Make(nameof(OpneDoorSound));
        CardSound = SoundEffects.Make(nameof(CardSound));
        DropwaterSound = SoundEffects.Make(nameof(DropwaterSound));
        ChinSound = SoundEffects.Make(nameof(ChinSound));
        BoilSound = SoundEffects.Make(nameof(BoilSound));
        HeartSound = SoundEffects.Make(nameof(HeartSound));
        PutSound = SoundEffects.Make(nameof(PutSound));
        WalkSound = SoundEffects.Make(nameof(WalkSound));
        StairsSound = SoundEffects.Make(nameof(StairsSound));
        SlideDoorSound = SoundEffects.Make(nameof(SlideDoorSound));
        BathroomSound = SoundEffects.Make(nameof(BathroomSound));
        KnockSound = SoundEffects.Make(nameof(KnockSound));
        PunchSound = SoundEffects.Make(nameof(PunchSound));
        BloodSound = SoundEffects.Make(nameof(BloodSound));
        HundSound = SoundEffects.Make(nameof(HundSound));
        BeachSound = SoundEffects.Make(nameof(BeachSound));
        WarSound = SoundEffects.Make(nameof(WarSound));
    }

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
}
