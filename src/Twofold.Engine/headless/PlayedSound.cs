namespace Twofold.Engine.Headless;

/// <summary>One start of a sound on the headless audio: which sound, its clip's name, and the volume it started at.</summary>
public readonly record struct PlayedSound(int Sound, string Name, float Volume);
