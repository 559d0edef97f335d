// The sky, from the haze of the horizon up to a clear blue. It lies behind everything else.

#include Scene

#ifdef VERTEX
uniform vec3 forward;
uniform vec3 right;
uniform vec3 up;
layout(location = 0) in vec2 corner;
out vec3 ray;

void main() {
  ray = forward + right * corner.x + up * corner.y;
  gl_Position = vec4(corner, 1.0, 1.0);
}
#endif

#ifdef FRAGMENT
const vec3 ZENITH = vec3(0.29, 0.64, 0.95);
in vec3 ray;
out vec4 result;

void main() {
  float lowness = 1.0 - clamp(normalize(ray).y * 2.2, 0.0, 1.0);
  result = vec4(mix(ZENITH, haze.rgb, lowness * lowness), 1.0);
}
#endif
