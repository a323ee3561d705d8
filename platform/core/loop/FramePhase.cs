namespace Sambrola.Core;

/// <summary>The steps of one frame, in order. The host feeds input before them and paints after them.</summary>
public enum FramePhase { Posted, Timers, Starts, Updates, Routines, Tweens, Layout }
