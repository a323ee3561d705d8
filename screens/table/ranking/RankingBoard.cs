using System.Globalization;

namespace Game.UI;

/// <summary>The standings of a Score series under its target. The rows slide to their ranks.</summary>
public sealed partial class RankingBoard : Node
{
    private const float RowSpeed = 200;

    /// <summary>The place of each rank, from the top. They are the board's own, so that it may move.</summary>
    private Vector2[] _rankingPositions = [];

    private int _maxPoint;

    /// <summary>One row for each seat, in the order of the seats.</summary>
    public IReadOnlyList<RankingRow> Rows => _rankingRows;

    public void ResetData()
    {
        foreach (var row in _rankingRows)
            row.ResetData();
    }

    /// <param name="maxPoint">The target; 0 or less for an endless series.</param>
    public void SetData(int maxPoint, IReadOnlyList<string> gamblerAINames)
    {
        _maxPoint = maxPoint;
        ShowTarget();
        ShowNickName();
        foreach (var (i, name) in gamblerAINames.Index())
            _rankingRows[i + 1].SetName(name);
    }

    /// <summary>Shows the seats' totals. In a tie the earlier seat stands higher.</summary>
    public void UpdatePoint(IReadOnlyList<int> points)
    {
        var standings = Enumerable.Range(0, _rankingRows.Length).OrderByDescending(seat => points[seat]).ToList();
        foreach (var (seat, row) in _rankingRows.Index())
        {
            row.UpdateUI(points[seat]);
            row.MoveToYTween(ToWorld(_rankingPositions[standings.IndexOf(seat)]).Y, RowSpeed);
        }
    }

    protected override void OnCreate()
    {
        _rankingPositions = Array.ConvertAll(_rankingRows, row => row.LocalPosition);
        Active = false;
        this.Subscribe(PlayerDataChangedEvent.WhatChange.NickName, ShowNickName);
        this.Subscribe<LanguageChangedEvent>(_ => ShowTarget());
        this.RegisterService();
    }

    private void ShowTarget() => _pointText.Text = _maxPoint > 0
        ? _maxPoint.ToString(CultureInfo.InvariantCulture)
        : Localization.GetLocalizeString("draw_mode_endless_points");

    private void ShowNickName() => _rankingRows[0].SetName(Database.PlayerData.DisplayName);
}
