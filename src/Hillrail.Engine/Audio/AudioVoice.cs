namespace Hillrail.Engine.Audio;

/// <summary>One playing clip as the audio system tracks it: its owner (null for a one-shot), its group and what the output was last told.</summary>
internal struct AudioVoice
{
    public int Id;
    public AudioSource? Source;
    public string Group;
    public float Volume;
    public float SentVolume;
    public float SentPitch;
}
