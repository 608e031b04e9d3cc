// A picture that adds its light to what lies behind.
// names: Mobile/Particles/Additive
// vertex: painted
// blend: additive
// sides: both
#include "scene.glsl"

in vec2 uv;
in vec4 tint;
flat in vec4 paint;
flat in float seen;

uniform sampler2D _MainTex;

// A material that gives no texture, such as the tank's light shafts, is drawn with UNTEXTURED defined, as its texture
// would be plain white.
void main() {
#ifdef UNTEXTURED
    pixel = premultiplied(tint * paint) * seen;
#else
    pixel = texture(_MainTex, uv) * premultiplied(tint * paint) * seen;
#endif
}
