// Softens the stair-steps along the edges of a picture drawn with one sample a pixel, over a copy of it. Where the
// brightness changes sharply, it finds which way the edge runs, follows it a few pixels each way to see where its step
// ends, and blends the pixel with its neighbour across the edge by how near that end is. Elsewhere it leaves the copy
// alone, and software GL then skips the rest of the work for whole blocks of pixels.

#ifdef VERTEX
layout(location = 0) in vec2 corner;
out vec2 uv;

void main() {
  uv = corner * 0.5 + 0.5;
  gl_Position = vec4(corner, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D picture;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

const float LEAST_CONTRAST = 0.0625;
const float RELATIVE_CONTRAST = 0.125;
const float SUBPIXEL_SHARE = 0.75;
const int STEPS = 6;
const float STRIDES[STEPS] = float[](1.0, 1.5, 2.0, 2.0, 4.0, 8.0);

float brightness(vec3 color) {
  return dot(color, vec3(0.299, 0.587, 0.114));
}

float at(vec2 point) {
  return brightness(textureLod(picture, point, 0.0).rgb);
}

void main() {
  float middle = at(uv);
  float north = at(uv + vec2(0.0, texel.y));
  float south = at(uv - vec2(0.0, texel.y));
  float east = at(uv + vec2(texel.x, 0.0));
  float west = at(uv - vec2(texel.x, 0.0));
  float highest = max(max(max(north, south), max(east, west)), middle);
  float lowest = min(min(min(north, south), min(east, west)), middle);
  float contrast = highest - lowest;
  if (contrast < max(LEAST_CONTRAST, highest * RELATIVE_CONTRAST)) {
    discard;
  }

  float northEast = at(uv + texel);
  float southWest = at(uv - texel);
  float southEast = at(uv + vec2(texel.x, -texel.y));
  float northWest = at(uv + vec2(-texel.x, texel.y));

  // How much brighter or darker the pixel is than its ring, for edges thinner than a pixel.
  float ring = (2.0 * (north + south + east + west) + northEast + northWest + southEast + southWest) / 12.0;
  float subpixel = smoothstep(0.0, 1.0, clamp(abs(ring - middle) / contrast, 0.0, 1.0));
  subpixel *= subpixel * SUBPIXEL_SHARE;

  float acrossRows = abs(north + south - 2.0 * middle) * 2.0 + abs(northEast + southEast - 2.0 * east)
    + abs(northWest + southWest - 2.0 * west);
  float acrossColumns = abs(east + west - 2.0 * middle) * 2.0 + abs(northEast + northWest - 2.0 * north)
    + abs(southEast + southWest - 2.0 * south);
  bool runsAlongRows = acrossRows >= acrossColumns;

  // Which side of the pixel the edge lies on: the neighbour that differs the more.
  float before = runsAlongRows ? south : west;
  float after = runsAlongRows ? north : east;
  float stepSize = runsAlongRows ? texel.y : texel.x;
  bool isAfter = abs(after - middle) >= abs(before - middle);
  float other = isAfter ? after : before;
  float gradient = abs(other - middle);
  stepSize = isAfter ? stepSize : -stepSize;

  // Walk along the edge, half a pixel over on it, until the brightness leaves the edge's on each side.
  vec2 along = runsAlongRows ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
  vec2 onEdge = uv + (runsAlongRows ? vec2(0.0, stepSize * 0.5) : vec2(stepSize * 0.5, 0.0));
  float edge = (middle + other) * 0.5;
  float limit = gradient * 0.25;
  vec2 forward = onEdge;
  vec2 backward = onEdge;
  float ahead = 0.0;
  float behind = 0.0;
  bool aheadDone = false;
  bool behindDone = false;
  for (int i = 0; i < STEPS; i++) {
    if (!aheadDone) {
      forward += along * STRIDES[i];
      ahead = at(forward) - edge;
      aheadDone = abs(ahead) >= limit;
    }
    if (!behindDone) {
      backward -= along * STRIDES[i];
      behind = at(backward) - edge;
      behindDone = abs(behind) >= limit;
    }
    if (aheadDone && behindDone) {
      break;
    }
  }

  float toAhead = runsAlongRows ? forward.x - uv.x : forward.y - uv.y;
  float toBehind = runsAlongRows ? uv.x - backward.x : uv.y - backward.y;
  bool nearerAhead = toAhead < toBehind;
  float nearest = min(toAhead, toBehind);
  float span = toAhead + toBehind;

  // Blend only on the side of the step where the far end's brightness tells that the edge bends toward this pixel.
  bool middleBelow = middle - edge < 0.0;
  bool bends = ((nearerAhead ? ahead : behind) < 0.0) != middleBelow;
  float share = max(bends ? 0.5 - nearest / span : 0.0, subpixel);
  vec2 shifted = uv + (runsAlongRows ? vec2(0.0, share * stepSize) : vec2(share * stepSize, 0.0));
  result = textureLod(picture, shifted, 0.0);
}
#endif
