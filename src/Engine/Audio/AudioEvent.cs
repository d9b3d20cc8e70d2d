namespace TreintaDias.Platform;

/// <summary>One recorded sound request: "play", "oneshot" or "stop", with the clip and the object.</summary>
public readonly record struct AudioEvent(string Kind, string Clip, string Object, int Frame);
