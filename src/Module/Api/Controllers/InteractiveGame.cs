namespace Vantro.Module.Api.Controllers;

/// <summary>The interactive AR games, by their backend ids.</summary>
public enum InteractiveGame { VelmoraPlane = 1 }
