namespace Nuva.Tools;

sealed class ParentsSheet : Sheet
{
    static readonly (string State, float Yaw)[] Views = [("idle", -10), ("idle", -75), ("idle", 160), ("wave", 0), ("talk", 20)];

    public override int Columns => Views.Length;

    public override IEnumerable<Cell> Cells() =>
        from avatar in Enum.GetValues<ParentAvatar.Case>()
        from view in Views
        select Cell.Model($"{avatar}, {view.State}", () => Playing(avatar, view.State), view.Yaw, 8, seconds: .75f, span: 2.25f);

    static SceneObject Playing(ParentAvatar.Case avatar, string state)
    {
        var figure = ParentFigure.Build(avatar);
        figure.IsTalking = state == "talk";
        figure.Animator.Play(state);
        return figure.Owner;
    }
}
