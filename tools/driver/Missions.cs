namespace Nuva.Tools;

public static class Missions
{
    const int MostTries = 12;

    extension(Player player)
    {
        /// <summary>Copies whichever hand is showing until the current step is done.</summary>
        /// <param name="title">What the mission card must say first.</param>
        public void FollowHand(string? title = null)
        {
            if (title != null)
                player.WaitFor(title);
            var step = MissionsManager.GetCurrentActiveMissionStep();
            for (var tries = 0; MissionsManager.GetCurrentActiveMissionStep() == step; tries++)
            {
                player.Check(tries < MostTries, $"the hand leads through \"{step?.Title}\"");
                player.CopyHand();
                player.Wait(1.5f);
            }
        }

        /// <summary>Reads through a step that is a cutscene.</summary>
        public void HearMissionStory()
        {
            player.WaitFor("Continue");
            while (MissionsManager.GetCurrentActiveMissionStep() is { Type: MissionStep.StepType.VisualNovel })
            {
                player.Press("Continue");
                player.Wait(1);
            }
        }

        /// <summary>The dressing-up step, from the hand on the HUD's button to the care view again.</summary>
        public void DressUpAsShown()
        {
            player.FollowHand("Tap Dress Up");
            player.WaitForShelves();
            player.CopyHand();
            player.CopyHand();
            player.Press("Wear");
            player.ClaimMissionReward();
            if (InventoryShopManager.Instance is not null)
                player.LeaveShop();
            player.Press("Back");
        }

        /// <summary>From the dialog that ends a mission to the end of the reveal.</summary>
        public void ClaimMissionReward()
        {
            player.Press("Claim Reward");
            player.OpenRewards();
        }

        /// <summary>Opens every capsule of the reward reveal, and closes it.</summary>
        public void OpenRewards()
        {
            player.WaitFor("Closed Capsule");
            while (player.Sees("Closed Capsule"))
            {
                player.Press("Closed Capsule");
                player.Wait(1.5f);
            }
            player.Press(player.Find<CapsuleRewardMenu>().continueButton);
        }

        public void CopyHand()
        {
            // The last is the nearest to the front: a save button's hand comes after those of the things to choose.
            SceneObject? hand = null;
            player.WaitUntil(() => (hand = Target.Named(GuideTemplates.HandName).Matches().FindLast(each => player.Sees(each))) != null,
                description: "a hand was showing");
            player.Wait(1);
            player.Shot("hand", after: 0);
            if (hand?.Parent is not { Rect.ScreenBounds.Centre: var spot })
                return;
            if (hand.GetInParents<DragAndDropGesture>() is not { movementPath: var path, Owner.Rect.Parent: { } layer })
            {
                player.PressAt(spot);
                return;
            }

            var scale = layer.ScreenBounds.Size / layer.Size;
            player.PointerDown(spot + path[1] * scale);
            // Scrubbing takes more strokes than the hand shows.
            foreach (var point in Enumerable.Repeat(path[2..], path.Length > 3 ? 6 : 1).SelectMany(strokes => strokes))
                player.MoveTo(spot + point * scale, 0.3f);
            player.PointerUp();
        }
    }
}
