local Run = {
  playing = false,
  gems = 0,
  clock = 0,
  falls = 0,
  checkpoint = "start",
  taken = {},
  talked = {},
}

local GEMS = 8
local GEM = 150
local PAR_SECONDS = 120
local SECOND_BONUS = 10
local FALL_PENALTY = 50
-- Speed the held keys give the ball each second, in metres a second.
local PUSH = 5.4
local FLOOR = 4

-- A beetle walks while its spring has wind, then stands to be wound again: the moment to roll past it. How long
-- each one's spring lasts comes with the beetle, in its setup data "wind=<seconds>".
local WIND_SECONDS = {}
local REWIND_SECONDS = 2.5
local beetles = {}

-- A knock on a rail at this speed or more clanks.
local CLANK = 3.5
local lastClank = -1

-- The arrows on the screen that are held, and the drag that rolls the ball.
local pad = { up = 0, down = 0, left = 0, right = 0 }
local drag = { x = 0, z = 0 }
local DRAG_FULL = 160

-- What the herald and the winder say, by their number.
local TALKS = { [1] = "Brass/Talk_Herald", [2] = "Brass/Talk_Winder" }

local function resetBeetles()
  for name in pairs(WIND_SECONDS) do
    beetles[name] = { wind = 1, rest = 0 }
    world.beetle(name, 1, true)
  end
end

local function findBeetles()
  for _, name in ipairs({ entity.tagged("beetle") }) do
    local wind = tonumber(string.match(entity.initData(name) or "", "wind=([%d%.]+)"))
    if wind and wind > 0 then
      WIND_SECONDS[name] = wind
    end
  end
end

function Run.awake()
  findBeetles()
  hud.gems(0)
  hud.time(0)
  resetBeetles()
  ball.onContact(function(other, speed)
    if Run.playing and speed >= CLANK and Run.clock - lastClank > 0.25 and entity.kind(other) == "rail" then
      lastClank = Run.clock
      game.sound("brassClank")
    end
  end)
  for direction in pairs(pad) do
    input.pad(direction, function()
      pad[direction] = 1
    end, function()
      pad[direction] = 0
    end)
  end
  input.onDrag(function(dx, dy)
    drag.x = math.max(-1, math.min(1, dx / DRAG_FULL))
    drag.z = math.max(-1, math.min(1, dy / DRAG_FULL))
  end, function()
    drag.x, drag.z = 0, 0
  end)
  view.onSlider(function()
    view.height(view.slider())
  end)
end

function Run.begin()
  Run.playing, Run.gems, Run.clock, Run.falls = true, 0, 0, 0
  Run.checkpoint, Run.taken, Run.talked = "start", {}, {}
  ball.reset("start")
  world.reset()
  resetBeetles()
  hud.gems(0)
  hud.time(0)
end

local function score()
  local bonus = math.max(0, PAR_SECONDS - math.floor(Run.clock)) * SECOND_BONUS
  return math.max(0, Run.gems * GEM + bonus - Run.falls * FALL_PENALTY)
end

local function back(why)
  Run.falls = Run.falls + 1
  ball.reset(Run.checkpoint)
  game.sound(why == "fall" and "brassFall" or "brassBump")
  game.say(why == "monster" and "Brass/Caught" or why == "hammer" and "Brass/Hammered" or "Brass/Fell")
end

-- A line stays up long enough to be read, even when the ball rolls on past the talker.
local READ_SECONDS = 3
local talkLeft, hideWhenRead = 0, false

function Run.talk(npc)
  local line = TALKS[npc]
  if line and Run.playing then
    ui.talk(line)
    talkLeft, hideWhenRead = READ_SECONDS, false
    if not Run.talked[npc] then
      Run.talked[npc] = true
      game.sound("brassTalk")
    end
  end
end

function Run.quiet()
  if talkLeft <= 0 then
    ui.hideTalk()
  else
    hideWhenRead = true
  end
end

function Run.post(message, data, trigger)
  if not Run.playing then
    return
  end
  if message == "gem" then
    if not Run.taken[data] then
      Run.taken[data] = true
      Run.gems = Run.gems + 1
      hud.gems(Run.gems)
      hud.gemBar(Run.gems / GEMS)
      hud.sparkle()
      world.takeGem(data)
      game.sound("brassGem")
    end
  elseif message == "monster" then
    -- Only a monster catches; a beetle that has lost its tag is just scenery.
    if entity.monster(data) then
      back("monster")
    end
  elseif message == "hammer" then
    back("hammer")
  elseif message == "trigger_enter" and data == "ball" then
    if Run.checkpoint ~= trigger then
      Run.checkpoint = trigger
      game.say("Brass/Checkpoint")
      game.sound("brassCheck")
    end
  elseif message == "goal" and entity.portal(trigger) == "return" then
    Run.playing = false
    game.sound("brassGoal")
    world.celebrate()
    local points = score()
    game.finish(points, Run.gems)
    BrasslanceGameManager.UpdateScore(points)
  end
end

local function windBeetles(seconds)
  for name, beetle in pairs(beetles) do
    if beetle.rest > 0 then
      beetle.rest = math.max(0, beetle.rest - seconds)
      beetle.wind = 1 - beetle.rest / REWIND_SECONDS
      world.beetle(name, beetle.wind, beetle.rest == 0)
    else
      beetle.wind = math.max(0, beetle.wind - seconds / WIND_SECONDS[name])
      if beetle.wind == 0 then
        beetle.rest = REWIND_SECONDS
      end
      world.beetle(name, beetle.wind, beetle.wind > 0)
    end
  end
end

function Run.update(seconds)
  if not Run.playing then
    return
  end
  Run.clock = Run.clock + seconds
  hud.time(Run.clock)
  windBeetles(seconds)
  talkLeft = talkLeft - seconds
  if hideWhenRead and talkLeft <= 0 then
    hideWhenRead = false
    ui.hideTalk()
  end
  if seconds <= 0 then
    return
  end
  local x, z = input.axis()
  x = math.max(-1, math.min(1, x + pad.right - pad.left + drag.x))
  z = math.max(-1, math.min(1, z + pad.up - pad.down + drag.z))
  if x ~= 0 or z ~= 0 then
    ball.push(x * PUSH, z * PUSH)
  end
  if ball.height() < FLOOR then
    back("fall")
  end
end

return Run
