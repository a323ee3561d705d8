namespace Qelt;

/// <summary>Marks an app's scene-loading service.</summary>
[Service("ISceneLoader")]
public interface ISceneLoader : IService;
