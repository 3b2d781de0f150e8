namespace Ostrel.Framework;

/// <summary>How a sound is played.</summary>
/// <param name="Voice">Its volume is that within the group. The sound component sets its emitter.</param>
/// <param name="Priority">In a full group, a sound replaces one of lower priority.</param>
public readonly record struct PlaySoundParams(VoiceOptions Voice, int Priority = 0, bool MuteInSoundGroup = false);
