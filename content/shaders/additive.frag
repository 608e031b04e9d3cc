// A picture that adds its light to what lies behind.
// names: Mobile/Particles/Additive
// blend: additive
// sides: both
#include "scene.glsl"

in vec2 uv;
in vec4 tint;

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);

// A material that gives no texture, such as the tank's light shafts, is drawn with UNTEXTURED defined, as its texture
// would be plain white.
void main() {
#ifdef UNTEXTURED
    pixel = premultiplied(tint * _Color) * opacity;
#else
    pixel = texture(_MainTex, uv) * premultiplied(tint * _Color) * opacity;
#endif
}
