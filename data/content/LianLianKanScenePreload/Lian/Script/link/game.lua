local Board = require("link.board")

local COLS, ROWS, KINDS = 10, 6, 10
local SECONDS = 150
local PAIR, CHAIN, CHAIN_MOST, CHAIN_WINDOW = 10, 5, 50, 3
local TIME_BONUS = 20
local EXTRA_TIME = 30

-- Client item ids of the four tools.
local HINT, SHUFFLE, CLOCK, CLEAR = 1, 2, 3, 4

local Game = {
  board = nil,
  score = 0,
  left = SECONDS,
  chain = 0,
  lastPair = -100,
  clock = 0,
  playing = false,
  picked = nil,
  tools = { 0, 0, 0, 0 },
  asking = {},
}

local function show()
  for y = 1, ROWS do
    for x = 1, COLS do
      board.set(x, y, Game.board:get(x, y))
    end
  end
end

local function readTools(text)
  for id, count in string.gmatch(text, '"(%d)":(%d+)') do
    Game.tools[tonumber(id)] = tonumber(count)
    hud.tool(tonumber(id), tonumber(count))
  end
end

-- The backend writes names with their letters beyond ASCII escaped.
local function unescape(text)
  return (text:gsub("\\u(%x%x%x%x)", function(hex)
    return utf8.char(tonumber(hex, 16))
  end))
end

-- The tea house's board, best first: ranks, names and scores come in the same order.
local function readChampions(text)
  local ranks, names, scores = {}, {}, {}
  for rank in string.gmatch(text, '"ranking":(%d+)') do
    ranks[#ranks + 1] = tonumber(rank)
  end
  for name in string.gmatch(text, '"nickname":"([^"]*)"') do
    names[#names + 1] = unescape(name)
  end
  for score in string.gmatch(text, '"scoreString":"([^"]*)"') do
    scores[#scores + 1] = score
  end
  champions.clear()
  for i = 1, math.min(#ranks, #names, #scores, 3) do
    champions.add(ranks[i], names[i], scores[i])
  end
  champions.done()
end

function Game.awake()
  sdk.Init()
  sdk.GetRankingData(readChampions, function(message)
    print("champions: " .. message)
    champions.done()
  end)
  board.size(COLS, ROWS)
  for id = 1, 4 do
    hud.tool(id, 0)
  end
  sdk.GetGameToolsData(readTools, function(message)
    print("tools: " .. message)
  end)
end

function Game.begin()
  Game.board = Board.new(COLS, ROWS, KINDS)
  Game.score, Game.left, Game.chain, Game.clock, Game.lastPair = 0, SECONDS, 0, 0, -100
  Game.picked = nil
  Game.playing = true
  hud.score(0)
  hud.time(Game.left)
  hud.cleared(0)
  show()
end

local function finish(cleared)
  Game.playing = false
  if Game.picked then
    board.pick(Game.picked[1], Game.picked[2], false)
    Game.picked = nil
  end
  if cleared then
    local bonus = math.floor(Game.left) * TIME_BONUS
    Game.score = Game.score + bonus
    hud.score(Game.score)
    game.sound("linkCleared")
  end
  game.finish(Game.score, cleared)
  PellivaneManager.UpdateScore(Game.score)
end

-- After each pair the board must still have a move: deal what is left again if it has none.
local function keepPlayable()
  if Game.board:left() == 0 then
    finish(true)
  elseif not Game.board:move() then
    Game.board:shuffle()
    show()
    board.shuffled()
    game.say("Link/Shuffled")
  end
end

local function clear(ax, ay, bx, by, corners)
  Game.board:clear(ax, ay, bx, by)
  local flat = {}
  for _, corner in ipairs(corners) do
    flat[#flat + 1] = corner[1]
    flat[#flat + 1] = corner[2]
  end
  board.link(table.unpack(flat))
  board.set(ax, ay, 0)
  board.set(bx, by, 0)
  if Game.clock - Game.lastPair <= CHAIN_WINDOW then
    Game.chain = Game.chain + 1
  else
    Game.chain = 0
  end
  Game.lastPair = Game.clock
  local points = PAIR + math.min(Game.chain * CHAIN, CHAIN_MOST)
  Game.score = Game.score + points
  hud.score(Game.score)
  hud.cleared(1 - Game.board:left() / (COLS * ROWS))
  board.points(bx, by, points)
  game.sound(Game.chain > 0 and "linkChain" or "linkPair")
  if Game.chain > 0 then
    hud.chain(Game.chain)
  end
  keepPlayable()
end

function Game.pick(x, y)
  if not Game.playing or Game.board:get(x, y) == 0 then
    return
  end
  local first = Game.picked
  if first == nil then
    Game.picked = { x, y }
    board.pick(x, y, true)
    game.sound("linkPick")
    return
  end
  board.pick(first[1], first[2], false)
  Game.picked = nil
  if first[1] == x and first[2] == y then
    return
  end
  local corners = Game.board:path(first[1], first[2], x, y)
  if corners then
    clear(first[1], first[2], x, y, corners)
  elseif Game.board:get(x, y) == Game.board:get(first[1], first[2]) then
    game.sound("linkMiss")
    board.miss(x, y)
  else
    -- A tile of another kind starts a new pick.
    Game.picked = { x, y }
    board.pick(x, y, true)
    game.sound("linkPick")
  end
end

local effects = {
  [HINT] = function()
    local ax, ay, bx, by = Game.board:move()
    if ax then
      board.hint(ax, ay, bx, by)
    end
  end,
  [SHUFFLE] = function()
    Game.board:shuffle()
    show()
    board.shuffled()
  end,
  [CLOCK] = function()
    Game.left = Game.left + EXTRA_TIME
    hud.time(Game.left)
    game.say("Link/MoreTime")
  end,
  [CLEAR] = function()
    local ax, ay, bx, by = Game.board:move()
    if ax then
      if Game.picked then
        board.pick(Game.picked[1], Game.picked[2], false)
        Game.picked = nil
      end
      clear(ax, ay, bx, by, Game.board:path(ax, ay, bx, by))
    end
  end,
}

-- A tool works only once the server has taken it from the player's stock.
function Game.use(id)
  if not Game.playing or effects[id] == nil or Game.asking[id] then
    return
  end
  if Game.tools[id] <= 0 then
    game.say("Link/NoTool")
    game.sound("linkMiss")
    return
  end
  Game.asking[id] = true
  sdk.UseGameTool(id, 1, function()
    Game.asking[id] = nil
    Game.tools[id] = Game.tools[id] - 1
    hud.tool(id, Game.tools[id])
    game.sound("linkTool")
    if Game.playing then
      effects[id]()
    end
  end, function(message)
    Game.asking[id] = nil
    game.say(message)
  end)
end

function Game.update(seconds)
  if not Game.playing then
    return
  end
  Game.clock = Game.clock + seconds
  local before = math.ceil(Game.left)
  Game.left = math.max(0, Game.left - seconds)
  if math.ceil(Game.left) ~= before then
    hud.time(Game.left)
    if Game.left <= 10 and Game.left > 0 then
      game.sound("linkTick")
    end
  end
  if Game.left <= 0 then
    finish(false)
  end
end

return Game
