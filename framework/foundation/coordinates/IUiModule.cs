namespace Velk;

/// <summary>The module that owns the framework's canvas, as <see cref="CanvasUtils"/> needs it.</summary>
public interface IUiModule
{
    Canvas? Canvas { get; }
}
