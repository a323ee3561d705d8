namespace Qelt;

/// <summary>Marks an app's audio service.</summary>
[Service("QeltIAudioManager")]
public interface IAudioManager : IService;
