# Finding one's way about the farm in a play. Source it after window.sh, and keep $view at the middle of the view.

# at X Y: the point of the screen for a point of the world, while the middle of the view is at $view.
at() { python3 -c "print(round(960 + ($1 - $view) * 1080 / 14), round(540 + $2 * 1080 / 14))"; }

# travel UNITS: drags the ground along, a view's width at most each time; positive goes right.
travel() {
  local left=$1 step
  while python3 -c "import sys; sys.exit(abs($left) < 0.01)"; do
    step=$(python3 -c "print(max(-14, min(14, $left)))")
    local pixels=$(python3 -c "print(round($step * 1080 / 14))")
    drag $((960 + pixels / 2)) 30 $((960 - pixels / 2)) 30
    view=$(python3 -c "print($view + $step)")
    left=$(python3 -c "print($left - $step)")
  done
}
