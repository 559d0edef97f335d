// The sea: coloured by its depth, with a web of light in the shallows, crests in the deep, and foam rolling in to each shore.

#include Scene

uniform vec3 surface; // its height, its reach from the camera, and one over the size of its patterns

#ifdef VERTEX
layout(location = 0) in vec2 corner;
out vec2 place;
out vec3 inShadowMap;

void main() {
  place = eye.xz + corner * abs(corner) * surface.y;
  vec3 point = vec3(place.x, surface.x, place.y);
  inShadowMap = shadowPoint(point);
  gl_Position = viewProjection * vec4(point, 1.0);
}
#endif

#ifdef FRAGMENT
const float FOAM_REACH = 3.0;
const vec3 FOAM = vec3(0.95, 0.99, 1.0);
const vec3 SHADE = vec3(0.72, 0.83, 0.93);

uniform sampler2D waves;
uniform sampler2D shores;
uniform vec3 window;
uniform vec3 beach;
uniform vec3 shallow;
uniform vec3 deep;
uniform float sheen;
in vec2 place;
in vec3 inShadowMap;
out vec4 result;

float ramp(float from, float to, float value) {
  return clamp((value - from) / (to - from), 0.0, 1.0);
}

float foamAt(float fromShore, vec4 swell, vec4 chop) {
  float surge = abs(fract(time * 0.22 + swell.g) * 2.0 - 1.0);
  float edge = fromShore + (chop.g - 0.5) * 0.55;
  float foam = max(ramp(0.47, 0.40, edge - surge * 0.26 + 0.1), 0.22 * ramp(1.3, 0.4, edge));

  // Broken lines that are born in open water and grow bolder as they roll in.
  float line = ramp(0.15, 0.08, abs(fract(edge + time * 0.22 + swell.g * 0.5) - 0.5));
  float nearness = ramp(2.6, 0.7, fromShore);
  return max(foam, 0.72 * line * nearness * ramp(0.0, 0.12, chop.b - 0.62 + nearness * 0.32));
}

void main() {
  vec2 pattern = place * surface.z;
  vec4 swell = texture(waves, pattern / 41.0 + fract(time * vec2(0.0052, 0.0021)));
  vec4 chop = texture(waves, pattern / 17.0 + swell.gb * 0.09 + fract(time * vec2(-0.0062, 0.0085)));
  vec2 shore = textureLod(shores, (place - window.xy) * window.z + 0.5, 0.0).rg;

  float depth = shore.r + (swell.g - 0.5) * 0.1;
  vec3 color = mix(beach, mix(shallow, deep, smoothstep(0.0, 1.0, depth)), smoothstep(0.0, 0.2, depth));
  color += (swell.b - 0.5) * vec3(0.02, 0.07, 0.05);
  color += chop.r * mix(0.11, 0.016, min(depth * 1.35, 1.0)) * ramp(0.25, 0.65, swell.b) * vec3(1.0, 1.0, 0.6);

  // Far water mirrors the haze, most of all on the backs of its ripples.
  float range = distance(eye, vec3(place.x, surface.x, place.y));
  float lowness = ramp(0.48, 0.24, (eye.y - surface.x) / range);
  color = mix(color, haze.rgb, sheen * lowness * (0.7 * lowness + 0.3 * ramp(0.3, 0.8, chop.b)));

  float crest = 0.48 * swell.a * ramp(0.5, 0.9, depth) * ramp(0.1, 0.55, chop.b);
  color = mix(color, FOAM, max(foamAt(shore.g * FOAM_REACH, swell, chop), crest));
  color *= mix(SHADE, vec3(1.0), withinMap(inShadowMap, shadowTap(inShadowMap, vec2(0.0))));

  // Even with the fog off, the sea has melted into the horizon by the time it ends.
  result = vec4(mix(color, haze.rgb, max(fogAt(range), ramp(0.55, 0.95, range / surface.y))), 1.0);
}
#endif
