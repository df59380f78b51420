/// <summary>A component that can show a developer what it sees, once a <see cref="GizmoRenderer"/> is put on its object.</summary>
public interface IDrawsGizmos
{
    void DrawGizmos(Gizmos gizmos);
}
